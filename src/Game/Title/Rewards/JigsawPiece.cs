namespace Zav;

/// <summary>One piece of a collection's picture, cut out around its object's origin.</summary>
public sealed class JigsawPiece : Component
{
    private const double DropTime = 0.5;
    private const double LandingTime = DropTime + 0.4;

    private static readonly StateMachine States = StateMachine.Of(
        Clip.Still("rest"),
        Clip.Once("arrive", 1.4)
            .Alpha("Cut", (0, 0), (DropTime, 0), (DropTime + 0.12, 1))
            .Turn("Cut", (DropTime, -16), (LandingTime, 0, Ease.InQuad))
            .Scale("Cut", (DropTime, 2.1), (LandingTime, 0.95, Ease.InCubic), (LandingTime + 0.15, 1))
            .Emit("Sparks", LandingTime)
            .Call(LandingTime, () => OVSound.Instance.effect.Play(SoundFileName.get_star))
    );

    private SpriteMask shape = null!;
    private Image picture = null!;
    private Image edge = null!;
    private Animator ani = null!;

    internal static JigsawPiece Build(SceneObject parent)
    {
        var piece = parent.Child("Piece").Add<JigsawPiece>();
        var cut = piece.Object.Child("Cut");
        piece.shape = cut.Child("Shape").Add(new SpriteMask { Sprite = Sprite.Named(SpriteName.Collection.shape_4_0) });
        piece.picture = piece.shape.Object.ImageChild("Picture", sprite: null, size: JigsawPage.Size);
        piece.edge = Kit.Picture(cut, sprite: null);
        Festive.Sparks(piece.Object, "Sparks", scale: 1.3f);
        piece.ani = piece.Object.Add(new Animator(States));
        return piece;
    }

    /// <summary>Where a piece lies, from the picture's centre. The pieces run left to right in two rows.</summary>
    public static Vector2 PositionOf(int length, int partNum)
    {
        var columns = length / 2;
        var (row, column) = Math.DivRem(partNum, columns);
        return JigsawPage.Size * new Vector2((column + 0.5f) / columns - 0.5f, 0.25f - row / 2f);
    }

    public void Show(int collectionNum, int partNum)
    {
        var length = TableData.Instance.GetCollectionLength(collectionNum);
        shape.Sprite = Sprite.Named($"collection/shape_{length}_{partNum}");
        edge.Sprite = Sprite.Named($"collection/edge_{length}_{partNum}");
        edge.SetNativeSize();
        picture.Sprite = PictureOf(collectionNum);
        picture.Object.LocalPosition = new(-PositionOf(length, partNum), 0);
    }

    /// <summary>Vanishes, and half a second later drops into its place from above the others.</summary>
    public void PlayArrival()
    {
        Object.MoveToFront();
        ani.Play("arrive");
    }

    /// <summary>A collection without a picture of its own shows a view of the first world.</summary>
    private static Sprite PictureOf(int collectionNum)
    {
        var name = $"collection/picture_{collectionNum}";
        if (Assets.SpriteNames.Contains(name))
            return Sprite.Named(name);

        OVDebug.LogWarning($"The collection {collectionNum} has no picture.");
        return ResourceLoader.Instance.GetMinimapBackground(E_Theme.jungle, 0, isOn: true);
    }
}
