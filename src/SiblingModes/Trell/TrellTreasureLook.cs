namespace OrvelSoft;

/// <summary>
/// The treasure at the road's end, drawn over the board. While the round runs a small chest bobs on the end cell's
/// corner, in front of the block there, so that the player sees where the road leads. When the walker arrives the chest
/// rises over its head, rattles and bursts open in gold and stars, and at last fades once its piece has flown to the goal.
/// </summary>
public static class TrellTreasureLook
{
    public const string Mark = "trell_treasure_mark";
    public const string Open = "trell_treasure_open";
    public const string Gone = "trell_treasure_gone";

    /// <summary>From the walker's arrival to the moment the chest stands open.</summary>
    public const double OpenSeconds = 0.8;

    /// <summary>Where the open chest stands, over the walker's head, from the cell's centre.</summary>
    public static readonly Vector2 Above = new(0, 64);

    private const string Body = ObstacleLook.Body;
    private const string Burst = "Burst";
    private const string Glow = "Glow";
    private const double Lid = 0.5;
    private const float MarkX = 21,
        MarkY = 20,
        MarkScale = 0.46f;

    private static readonly StateMachine states = StateMachine.Of(
        Clip.Loop(Mark, 1.6)
            .Swap(Body, (0, SpriteName.Trell.treasure))
            .Hide(Glow)
            .MoveX(Body, (0, MarkX))
            .MoveY(Body, (0, MarkY), (0.8, MarkY + 3, Ease.InOutSine), (1.6, MarkY, Ease.InOutSine))
            .Scale(Body, (0, MarkScale))
            .Turn(Body, (0, -4), (0.8, 4, Ease.InOutSine), (1.6, -4, Ease.InOutSine)),
        // It rises from the corner over the walker, swells, rattles, and the lid flies up in a burst of gold.
        Clip.Once(Open, OpenSeconds)
            .Swap(Body, (0, SpriteName.Trell.treasure), (Lid, SpriteName.Trell.treasure_open))
            .Move(Body, (0, MarkX, MarkY), (0.25, Above.X, Above.Y, Ease.OutBack))
            .Scale(Body, (0, MarkScale), (0.25, 1, Ease.OutBack), (Lid, 1.08), (Lid + 0.08, 0.92), (OpenSeconds, 1))
            .Turn(Body, (0.25, 0), (0.3, -9), (0.35, 9), (0.4, -7), (0.45, 5), (Lid, 0))
            .Show(Glow, Lid)
            .Move(Glow, (0, Above.X, Above.Y + 6))
            .Scale(Glow, (Lid, 0.3), (OpenSeconds, 1.3, Ease.OutQuad))
            .Alpha(Glow, (Lid, 1), (OpenSeconds, 0.75))
            .Emit(Burst, Lid),
        Clip.Once(Gone, 0.3)
            .Swap(Body, (0, SpriteName.Trell.treasure_open))
            .Move(Body, (0, Above.X, Above.Y))
            .Scale(Body, (0, 1), (0.3, 0.7, Ease.InQuad))
            .Alpha(Body, (0, 1), (0.3, 0))
            .Hide(Glow)
    );

    /// <summary>Gold coins that leap out of the chest and stars that scatter round it.</summary>
    private static readonly Emitter[] burst =
    [
        Emitter.Burst(9, SpriteName.Trell.coin) with
        {
            Life = (0.45, 0.6),
            Direction = (55, 125),
            Speed = (260, 380),
            Gravity = 1100,
            Spin = (-360, 360),
            Scale = (0.75, 1),
            AlphaOverLife = [(0.75, 1), (1, 0)],
        },
        Emitter.Burst(10, SpriteName.Fx.star, SpriteName.Fx.spark) with
        {
            Life = (0.4, 0.65),
            Radius = 10,
            Speed = (120, 230),
            Drag = 3,
            Angle = (0, 360),
            Spin = (-240, 240),
            Scale = (0.35, 0.7),
            ScaleOverLife = [(0, 0.5), (0.3, 1), (1, 0.4)],
            AlphaOverLife = [(0.5, 1), (1, 0)],
            Colors = [Color.Hex(0xFFE36A), Color.Hex(0xFFFFFF), Color.Hex(0xFFB830)],
        },
    ];

    /// <summary>Adds the chest, showing its mark.</summary>
    public static Animator Build(SceneObject parent)
    {
        var look = parent.Child("Treasure");
        look.SpriteChild(Glow, SpriteName.Fx.flare, z: 0.2f).Color = Color.Hex(0xFFE890);
        look.Add(
            new BlockSpriteRendererBindingItem { spriteRenderer = [look.SpriteChild(Body, SpriteName.Trell.treasure)] }
        );
        look.Child(Burst, Above.X, Above.Y, z: -0.2f).Add(new ParticleSystem(burst) { PlaysOnEnable = false });
        var animator = look.Add(new Animator(states));
        animator.Play(Mark);
        return animator;
    }
}
