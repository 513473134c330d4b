using static OrvelSoft.Sparkles;

namespace OrvelSoft;

/// <summary>A line blast: two arrowheads race apart at the pace at which blocks burst, and draw a beam between them.</summary>
internal static class Lane
{
    public const string State = "block_effect_stone_linex3";

    private const double Seconds = 0.55;
    private const double RunSeconds = 0.35;
    private const double Reach = 10 * GameConfig.BLOCK_SIZE;
    private const double BeamHalfLength = 128;

    // Of a light lane, how wide its beam's glow is.
    private const float LightGlowWidth = 0.6f;

    private static readonly string[] sides = ["Ahead", "Behind"];
    private static readonly Emitter sparks = Tail(70, SpriteName.Fx.spark, 0.75, scatter: 56);

    /// <summary>A state as long as a lane's, for the effect that waits for its lanes.</summary>
    public static Clip Whole { get; } = Clip.Once(State, Seconds);

    private static readonly Clip sweep = Whole
        .Stretch(
            "Beam",
            (0, 0, 0.6),
            (0.07, Reach / BeamHalfLength * 0.2, 1.15, Ease.Linear),
            (RunSeconds, Reach / BeamHalfLength, 0.7, Ease.Linear),
            (Seconds - 0.05, Reach / BeamHalfLength, 0, Ease.OutQuad)
        )
        .Each(
            sides.Length,
            (clip, i) =>
                clip.MoveX($"{sides[i]}/Head", (0, 0), (Seconds, Reach * Seconds / RunSeconds, Ease.Linear))
                    .Scale($"{sides[i]}/Head", (0, 0.5), (0.06, 1))
                    .Alpha($"{sides[i]}/Head", (RunSeconds - 0.08, 1), (RunSeconds, 0))
        );

    /// <summary>Adds a lane that sweeps whenever it is switched on.</summary>
    /// <param name="offset">How far it lies to the side of the effect's middle.</param>
    public static SceneObject Add(BlockEffectBase effect, bool isUpright, float offset = 0)
    {
        var lane = isUpright ? effect.Object.Child("Upright", x: offset) : effect.Object.Child("Across", y: offset);
        lane.LocalAngle = isUpright ? 90 : 0;

        var beam = lane.Child("Beam");
        effect.Tinted.Add(beam.SpriteChild("Glow", SpriteName.Effects.beam));
        beam.SpriteChild("Core", SpriteName.Effects.beam_core);
        for (var i = 0; i < sides.Length; i++)
        {
            var side = lane.Child(sides[i]);
            side.LocalAngle = 180 * i;
            var head = side.Child("Head");
            head.Particles("Sparks", sparks);
            effect.Tinted.Add(head.SpriteChild("Dart", SpriteName.Effects.dart));
            head.SpriteChild("Shine", SpriteName.Effects.dart_shine);
        }
        lane.Add(new Animator(sweep));
        return lane;
    }

    /// <summary>Draws a lane made by <see cref="Add"/> lighter or in full from its next sweep.</summary>
    public static void SetLight(SceneObject lane, bool isLight)
    {
        lane.FindChild("Beam/Glow")!.LocalScale = new(1, isLight ? LightGlowWidth : 1, 1);
        foreach (var side in sides)
            lane.FindChild($"{side}/Head/Shine")!.SetActive(!isLight);
        lane.FindChild($"{sides[1]}/Head/Sparks")!.SetActive(!isLight);
    }
}
