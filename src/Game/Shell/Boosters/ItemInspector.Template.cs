/*
 * Builds the ItemInspector: the passive items' pictures and the three bursts that PlayItemEffect
 * plays on a cell. Each burst is a canvas with a flash, sparks and a one-shot clip, which the "On"
 * trigger starts. Build leaves the bursts switched off, and PlayEffect moves one to its cell
 * before it switches it on.
 */
namespace OrvelSoft;

public sealed partial class ItemInspector
{
    /// <summary>In the order of the passive item types.</summary>
    private static readonly string[] PassiveIcons =
    [
        "heart",
        "booster_move",
        "clock",
        "booster_line",
        "booster_bomb",
        "booster_color",
    ];

    internal static ItemInspector Build(SceneObject parent)
    {
        var root = parent.Child(nameof(ItemInspector));
        // A picture's index is its type's place in the band: GetSpriteFromType splits 1003 into
        // band 1 and index 3, which is booster_line.
        var inspector = new ItemInspector
        {
            arrSpriteItem_Passive = Array.ConvertAll(
                PassiveIcons,
                icon => new ItemSprite(Sprite.Named($"icons/{icon}"))
            ),
        };
        // PlayEffect waits hammerWaitTime before the trigger, so the burst's own hit comes at 0.92
        // - 0.5 = 0.42 seconds. Its 0.13 more end at 0.55, when PlayItemEffect's time for the
        // hammer is up; a longer burst would be cut off.
        inspector.hammerAni = BuildBurst(root, BoosterRigs.HammerHit - inspector.hammerWaitTime, 0.13, Kit.Gold);
        inspector.lighteningAni = BuildBurst(
            root,
            BoosterRigs.LightningHit - inspector.lighteningWaitTime,
            0.26,
            Color.Hex(0xA8E4FF)
        );
        inspector.eggAni = BuildBurst(root, BoosterRigs.EggHit - inspector.eggWaitTime, 0.3, Color.Hex(0x9CF0CC));
        inspector.InActiveEffects();
        return root.Add(inspector);
    }

    /// <summary>Light gathers until the hit, and then bursts. It is drawn over the lifted blocks, under the booster.</summary>
    private static Animator BuildBurst(SceneObject parent, double hit, double seconds, Color color)
    {
        var burst = parent.Child("Burst");
        burst.Add(new Canvas { SortingOrder = EffectBuilding.OverBoard });
        burst.SpriteChild("Boom", SpriteName.Effects.boom).Color = color;
        // The gathering sparks are born during the first half of the wait and live for the other
        // half, so the last go out at the hit.
        burst.Particles(
            "Sparks",
            [
                Sparkles.Gather(perSecond: 60, seconds: hit / 2, radius: 90, life: hit / 2).In(color),
                .. Sparkles.After(
                    hit,
                    Sparkles.Ring(110, seconds),
                    Sparkles.Stars(9, reach: 130).In(color) with
                    {
                        Life = seconds,
                    }
                ),
            ]
        );
        burst.SetLayerOfTree(Layer.Highlight);

        var end = hit + seconds;
        var clip = Clip.Once("on", end)
            .Scale("Boom", (hit, 0), (end, 1.3, Ease.OutQuart))
            .Alpha("Boom", (hit + seconds / 2, 1), (end, 0));
        return burst.Add(new Animator(StateMachine.Of(clip).On("On", to: "on")));
    }
}
