/*
 * Lays a stage's goals out as a centred row of icons in slots that are built once and reused. Draw
 * sizes the strip, fills and places the slots it needs, hides the rest and lets each icon pop in.
 * It also stores the alignment and background choice that DrawIconsBg reads, so Draw has to run
 * first. The strip's position on waking is its home, from which DrawIconsBg places the background
 * and to which OnHide returns the strip. Derived classes build themselves through AddTo.
 */
namespace OrvelSoft;

/// <summary>A strip of up to four goal icons with their counts, as wide as it needs to be.</summary>
public class CollectMissionSetter : DisplayBehaviour
{
    public enum E_Alignment
    {
        LEFT,
        CENTER,
        RIGHT,
    }

    public const int SlotCount = 4;

    private const float SlotWidth = 57;
    private const float Margins = 33;
    private const float NarrowestWidth = 90;
    private const float WidestWidth = 256;
    private const float PopSeconds = 0.3f;
    private const float PopStagger = 0.08f;

    public UiRect trsTemplateInstantiateRoot = null!;
    public Image imageIconBg = null!;
    public CollectMissionItem[] arrayItems = null!;

    private readonly List<CollectMissionItemDefine> _listGoGameMissionItem = [];
    private bool _bDrawBg;
    private E_Alignment _eAlignment;
    private Vector3 _vec3RootHome;

    /// <summary>The goals last drawn.</summary>
    public CollectMissionType[] collectMissionTypeList { get; private set; } = [];

    /// <summary>Icons beyond the four slots, which <see cref="OnHide"/> hides.</summary>
    public List<CollectMissionItemDefine> GetGoGameMissionItemList() => _listGoGameMissionItem;

    /// <summary>Draws a mode config's goals and calls back. In a mode that has no goals it does neither.</summary>
    public void Draw(CollectMissionType[] goals, E_Alignment alignment, bool drawBg, Action? onDrawEnd)
    {
        (_eAlignment, _bDrawBg) = (alignment, drawBg);
        // The alignment and background choice are already stored here, so they change even when
        // nothing is drawn.
        if (!HasGoals(MyInfo.Instance.stage.GetGameMode()))
            return;

        collectMissionTypeList = goals;
        // Goals beyond the slots get no icon here.
        var count = Math.Min(goals.Length, arrayItems.Length);
        // One goal gives 57 + 33 = 90, two give 147 and three 204, while four would give 261 and
        // are held at 256.
        trsTemplateInstantiateRoot.Width = Math.Clamp(SlotWidth * goals.Length + Margins, NarrowestWidth, WidestWidth);
        foreach (var slot in arrayItems[count..])
            slot.Hide();
        for (var i = 0; i < count; i++)
        {
            // Centres the row on the strip: three goals lie at -57, 0 and 57, two at -28.5 and
            // 28.5. Dividing by 2f keeps the half that whole numbers would lose.
            arrayItems[i].SetPosition(new((i - (count - 1) / 2f) * SlotWidth, 0, 0));
            arrayItems[i].Show();
            arrayItems[i].SetImageIcon(goals[i].type);
            arrayItems[i].textRemindCollectCount.Value = $"{goals[i].count}";
            PopIn(arrayItems[i], i * PopStagger);
        }
        // Runs as soon as the slots are set, while the icons are still popping in; the fourth one
        // finishes after 0.24 + 0.3 seconds.
        onDrawEnd?.Invoke();
    }

    public void DrawIconsBg()
    {
        var back = imageIconBg.Object;
        // Halfway between the strip's home and its present place: with home at 0 and the strip at
        // 40, the background goes to 20. LEFT and RIGHT are treated alike.
        var middle = (_vec3RootHome.X + trsTemplateInstantiateRoot.Object.LocalPosition.X) / 2;
        if (!_bDrawBg)
            back.SetActive(false);
        else
            back.LocalPosition = _eAlignment == E_Alignment.CENTER ? Vector3.Zero : back.LocalPosition.WithX(middle);
    }

    public void OnHide()
    {
        _listGoGameMissionItem.ForEach(item => item.Hide());
        trsTemplateInstantiateRoot.Object.LocalPosition = _vec3RootHome;
    }

    /// <summary>A goal grows into its place, its count with it, rather than appearing in one frame.</summary>
    private static void PopIn(CollectMissionItem slot, float delay)
    {
        foreach (var part in (SceneObject[])[slot.imageIcon.Object, slot.transCountParent])
        {
            // A redraw can come in the middle of a pop, so the old tween ends before the scale is
            // set. Starting from 0 keeps the part unseen during its delay.
            part.CancelTweens();
            part.SetLocalScale(0);
            part.TweenScale(1, PopSeconds).Eased(Ease.OutBack).After(delay);
        }
    }

    protected static T AddTo<T>(SceneObject owner)
        where T : CollectMissionSetter, new()
    {
        var strip = owner.Add<T>();
        strip.trsTemplateInstantiateRoot = owner.RectChild("Strip", size: (NarrowestWidth, 74));
        var root = strip.trsTemplateInstantiateRoot.Object;
        strip.imageIconBg = Kit.Inset(root, at: default, size: default);
        strip.imageIconBg.Rect.Stretch();
        strip.arrayItems = [.. Enumerable.Range(0, SlotCount).Select(_ => CollectMissionItem.Build(root))];
        return strip;
    }

    protected override void OrvelAwake() => _vec3RootHome = trsTemplateInstantiateRoot.Object.LocalPosition;

    /// <summary>
    /// The range relies on the character modes being consecutive in the enum. TIME_ATTACK is an
    /// expected mode without goals, so it alone is refused without an error in the log.
    /// </summary>
    private static bool HasGoals(E_GameMode mode)
    {
        if (mode is (>= E_GameMode.TINDLE and <= E_GameMode.BORU) or E_GameMode.RUINS)
            return true;
        if (mode != E_GameMode.TIME_ATTACK)
            OVDebug.LogError($"{mode} is wrong.");
        return false;
    }
}
