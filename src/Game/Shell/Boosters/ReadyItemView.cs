/*
 * Builds and draws the slots of the booster bar, leaving the rules of selection and payment to
 * ReadyItem. The constructor creates a slot's pictures and texts once; SetState then picks its
 * backdrop or lock, and SetOwned picks count or price. ReadyItem also writes the texts and
 * isUsable directly, so a slot's look depends on both classes.
 */
namespace OrvelSoft;

/// <summary>The pieces of a <see cref="ReadyItem"/> bar.</summary>
public sealed class ReadyItemView
{
    public ReadyItemDefine[] arrReadyItem = [];

    /// <summary>One slot. Selected or not, it shows a count while some are owned, and otherwise a price.</summary>
    public sealed class ReadyItemDefine
    {
        public const string FlashState = "item_white_animation";

        private static readonly Clip flash = Clip.Once(FlashState, 0.3)
            .Alpha("", (0, 1), (0.3, 0))
            .Scale("", (0, 0.8), (0.3, 1.3));

        public readonly SceneObject objLock;
        public readonly SceneObject objSelected;
        public readonly SceneObject objUnSelected;
        public readonly Button btnItem;
        public readonly Animator animator;
        public readonly Text txtNumberItemCount;
        public readonly Text txtNumberItemPrice;
        /// <summary>
        /// Set by ReadyItem.SetBtnState and read when the whole bar is enabled again, so that a
        /// locked slot stays dead to clicks.
        /// </summary>
        public bool isUsable;

        public ReadyItemDefine(SceneObject parent, string icon, Xy at, Action onClick)
        {
            btnItem = Kit.PictureButton(parent, sprite: null, at, onClick, size: (98, 98));
            var face = btnItem.Object;
            objUnSelected = Kit.Picture(face, SpriteName.Ui.round_cream, size: (98, 98)).Object;
            objSelected = Kit.Picture(face, SpriteName.Ui.round_green, size: (98, 98)).Object;
            Kit.Picture(face, icon, at: (0, 5), size: (66, 66));
            objLock = Kit.Picture(face, SpriteName.Icons.@lock).Object;
            txtNumberItemCount = Kit.Label(face, "", at: (30, -32), width: 50, fontSize: 26);
            txtNumberItemPrice = Kit.Counter(face, SpriteName.Icons.ruby, at: (6, -72), width: 100);
            animator = Kit.Picture(face, SpriteName.Ui.glow).Object.Add(new Animator(flash));
        }

        /// <summary>
        /// A lock overrides selection, so exactly one of the three pictures is active.
        /// </summary>
        public void SetState(bool isLocked, bool isSelected)
        {
            objLock.SetActive(isLocked);
            objSelected.SetActive(!isLocked && isSelected);
            objUnSelected.SetActive(!isLocked && !isSelected);
        }

        /// <summary>
        /// Visibility follows the stock alone: with one owned and selected, SetBtnState rewrites
        /// the count to 0, yet it stays visible and the price hidden.
        /// </summary>
        public void SetOwned(int count)
        {
            txtNumberItemCount.Value = $"{count}";
            txtNumberItemCount.Object.SetActive(count > 0);
            txtNumberItemPrice.Object.Parent!.SetActive(count <= 0);
        }
    }
}
