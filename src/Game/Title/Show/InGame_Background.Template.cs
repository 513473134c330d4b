/*
 * Builds the scene tree that the show plays on, along with the particle and animation recipes for
 * it. Build hangs Zav and the fever sky below one root, has BuildEffects fill the acorn and star
 * fields, then adds the spawn, sign and praise objects. The effects start dark, idle or inactive;
 * the Spawn methods and FadeFeverSky later place, trigger or activate them.
 */
namespace Zav;

public sealed partial class InGame_Background
{
    /// <summary>
    /// Shared by the acorn flash and the star light. It starts in "dark" at alpha 0, and "flash"
    /// also ends at alpha 0, so neither shows between triggers.
    /// </summary>
    private static readonly StateMachine Flash = StateMachine
        .Of(
            Clip.Still("dark").Alpha("", (0, 0)),
            Clip.Once("flash", 0.45)
                .Scale("", (0, 0.3), (0.45, 1.2, Ease.OutQuart))
                .Spin("", 40)
                .Alpha("", (0, 1), (0.15, 1), (0.45, 0))
        )
        .On("Play", to: "flash");

    /// <summary>
    /// The shards live 0.75 seconds at most, within the 0.8 that Burst waits before it deactivates
    /// the object. A longer life would be cut off.
    /// </summary>
    private static readonly Emitter[] AcornBurst =
    [
        Sparkles.Ring(85, 0.3),
        Sparkles.Smoke(6, 60).In(Kit.Cream),
        Sparkles.Stars(8, 110) with
        {
            Sprites = [SpriteName.Show.acorn_shard_1, SpriteName.Show.acorn_shard_2, SpriteName.Show.acorn_shard_3],
            Life = (0.5, 0.75),
        },
    ];

    private static readonly Emitter[] StarBurst =
    [
        Sparkles.Ring(110, 0.4).In(Kit.Gold),
        Sparkles.Stars(9, 130).In(Kit.Gold),
        Sparkles.Sparks(10, 100),
    ];

    /// <summary>
    /// At 1000 to 1500 for 0.8 seconds, a streak covers 800 to 1200 units.
    /// </summary>
    private static readonly Emitter SpeedLines = Emitter.Stream(26, SpriteName.Fx.streak) with
    {
        Life = 0.8,
        Area = (0, 380),
        Direction = 180,
        Speed = (1000, 1500),
        FacesMotion = true,
        Scale = (0.7, 1.5),
        AlphaOverLife = [(0, 0.6)],
    };

    /// <summary>
    /// Slower than the streaks but longer-lived: 380 to 620 for 2 seconds covers 760 to 1240 units,
    /// a similar distance.
    /// </summary>
    private static readonly Emitter Glitter = Emitter.Stream(9, SpriteName.Effects.star, SpriteName.Fx.spark) with
    {
        Life = 2,
        Area = (0, 360),
        Direction = (176, 190),
        Speed = (380, 620),
        Spin = (-240, 240),
        Scale = (0.5, 1),
        Colors = [Color.White, Kit.Gold, Color.Hex(0x9CF3FF)],
    };

    /// <summary>
    /// The whole show but for its planet, which <see cref="Show"/> loads: Zav, the spawns, the signs and the praise. The
    /// parent stands at the world's origin, and not in a canvas.
    /// </summary>
    internal static InGame_Background Build(SceneObject parent)
    {
        var root = parent.Child(nameof(InGame_Background));
        root.Layer = Layer.Backdrop;
        var show = root.Add(
            new InGame_Background
            {
                aniZav = ZavAnimation.Build(root, isInGame: true),
                goFeverBackground = BuildFeverSky(root),
            }
        );
        show.BuildEffects(root.Child("Effects"));

        // OnReset uses the spawn manager, the calculator and the sign board without a null check,
        // so they must exist before Show or OnReset is called.
        InGame_SpawnManager.Build(root, show);
        root.Child(nameof(InGame_SpawnCalculator)).Add<InGame_SpawnCalculator>();
        EffectManager.Build(root);
        InGame_ScoreSignBoard.Build(root);
        InGame_RoundObject.Build(root);
        InGame_ZavScoreEffectManager.Build(root);
        InGame_PraiseText.Build(root);
        return show;
    }

    private static SceneObject BuildFeverSky(SceneObject parent)
    {
        var sky = parent.Child("FeverSky", z: Earth.OverSkyZ);
        // FadeFeverSky activates the sky, then tweens the FadeGroup from the 0 set here, so both
        // must start off for the first fade-in to show.
        sky.SetActive(false);
        sky.Add(new FadeGroup { Alpha = 0 });
        sky.SpriteChild("Air", SpriteName.Show.fever_sky).Object.SetLocalScale(PlanetSky.Overscan);
        var rays = sky.SpriteChild("Rays", SpriteName.Show.rays, y: 270, z: -1).Object;
        rays.SetLocalScale(1.9f);
        // One full turn and 18 whole pulses fit the 9 seconds, two pulses a second, so the loop
        // closes without a jump.
        rays.Add(new Animator(Clip.Loop("turn", 9).Spin("", 360).Wave("", Channel.Scale, 0.06, cycles: 18)));

        // In front of the ground and its props, so that the whole land rushes past.
        var wind = sky.Child("Wind", x: 400, y: 385, z: Earth.GroundZ - Earth.OverSkyZ - 200);
        // The z above subtracts the sky's own OverSkyZ, which leaves the wind 200 in front of
        // GroundZ.
        wind.Add(new ParticleSystem(SpeedLines, Glitter));
        return sky;
    }

    private void BuildEffects(SceneObject effects)
    {
        effects.SortOnRim(RimOrder.Effects);
        psBigAcorn = effects.Particles("AcornBurst", AcornBurst);
        psBigAcorn.Object.SetActive(false);
        // As a child of the burst, the flash moves and hides with it.
        aniBigAcorn = psBigAcorn.Object.SpriteChild("Flash", SpriteName.Fx.flare).Object.Add(new Animator(Flash));

        var light = effects.SpriteChild("StarLight", SpriteName.Effects.rays);
        light.Color = Color.Hex(0xFFF3A6);
        light.Object.SetLocalScale(2);
        aniStarLight = light.Object.Add(new Animator(Flash));
        starPs = effects.Child("StarBurst").Add(new ParticleSystem(StarBurst) { PlaysOnEnable = false });
        // One marker serves both the light and the burst, so moving it shifts both.
        starLightSpawnPositionNormal = starEffectSpawnPositionNormal = effects.Child("OnFoot", 45, 290);
        starLightSpawnPositionFly = starEffectSpawnPositionFly = effects.Child("InFlight", 50, 305);
    }
}
