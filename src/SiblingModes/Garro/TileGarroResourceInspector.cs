/*
 * Maps floor codes of the road mode to what is drawn for them. The inspector holds one item per
 * floor kind, and each item passes its code range to its base class. Road pieces, the house and
 * crosswalks give plain sprites, while caves, thorns, fans and teleports give templates whose
 * builders make an animated object under a parent. Clip names come from constants of the tile
 * sprite classes, so the look and the code that plays it share one name.
 */
using static OrvelSoft.E_Tile;
using static OrvelSoft.ObstacleLook;

namespace OrvelSoft;

/// <summary>The looks of the road mode's floors: road pieces, caves, thorns, fans, crosswalks and teleports.</summary>
public sealed class TileGarroResourceInspector()
    : TileBaseResourceInspector<TileGarroResourceInspector>(E_GameMode.GARRO)
{
    public readonly TileResourceInspectorItemGarroRoad GARRO_ROAD = new();
    public readonly TileResourceInspectorItemGarroRoadPosition GARRO_ROAD_POSITION = new();
    /// <summary>
    /// Thorns and fans share one item class and differ only in their code range and the builder
    /// handed to it.
    /// </summary>
    public readonly TileResourceInspectorItemGarroAnimated GARRO_THORN = new(
        GARRO_THORN_MIN,
        GARRO_THORN_MAX,
        ThornLook
    );
    public readonly TileResourceInspectorItemGarroAnimated GARRO_WIND_FAN = new(
        GARRO_WIND_FAN_MIN,
        GARRO_WIND_FAN_MAX,
        FanLook
    );
    public readonly TileResourceInspectorItemGarroCrosswalk GARRO_CROSSWALK = new();
    public readonly TileResourceInspectorItemGarroTeleport GARRO_MONSTER_TELEPORT = new();

    /// <summary>
    /// These paths must match the children that FanLook adds under the body, or the clips would not
    /// find them.
    /// </summary>
    private const string Blades = "Body/Blades";
    private const string Gust = "Body/Gust";

    /// <summary>Spikes that spring out of their plate.</summary>
    private static Animator ThornLook(SceneObject parent) =>
        ObstacleLook.Build(
            parent,
            StateMachine.Of(
                Clip.Once(TileSpriteGarroThorn.TrapOn, 0.4)
                    .Swap(Body, (0, SpriteName.Garro.thorn_down), (0.08, SpriteName.Garro.thorn_up))
                    .Scale(Body, (0, 1), (0.08, 0.9), (0.16, 1.12, Ease.OutBack), (0.4, 1))
            ),
            SpriteName.Garro.thorn_up
        );

    /// <summary>A grille over blades that turn slowly, and spin with a gust when it blows.</summary>
    private static Animator FanLook(SceneObject parent)
    {
        // The gust is hidden in the idle and closing clips and shown only in the opening one,
        // where it grows from 0.4 to 1.4 as it fades to nothing. Hiding it in both others keeps it
        // from staying on screen if the opening clip is cut short.
        var states = StateMachine.Of(
            Clip.Loop(TileSpriteGarroWindFan.Idle, 2).Spin(Blades, 90).Hide(Gust),
            Clip.Once(TileSpriteGarroWindFan.Open, 0.6)
                .Spin(Blades, 900)
                .Scale(Body, (0, 1), (0.1, 1.1), (0.6, 1))
                .Show(Gust)
                .Stretch(Gust, (0, 0.4, 0.4), (0.3, 1.2, 1.2), (0.6, 1.4, 1.4))
                .Alpha(Gust, (0, 1), (0.6, 0)),
            Clip.Once(TileSpriteGarroWindFan.Close, 0.3).Spin(Blades, 120).Hide(Gust)
        );
        var look = ObstacleLook.Build(parent, states, SpriteName.Garro.wind_fan_base);
        var body = look.Object.FindChild(Body)!;
        body.SpriteChild("Blades", SpriteName.Garro.wind_fan_blades, z: -0.01f);
        body.SpriteChild("Gust", SpriteName.Garro.wind_gust, z: -0.02f);
        return look;
    }

    [Template("board")]
    internal static TileGarroResourceInspector Build(SceneObject parent) => BuildIn(parent);
}

/// <summary>A road piece for each shape, named by the sides it opens to.</summary>
public sealed class TileResourceInspectorItemGarroRoad() : TileResourceInspectorItemBase(GARRO_ROAD_MIN, GARRO_ROAD_MAX)
{
    /// <summary>
    /// Both ends of a range belong to it, and the first range that holds the code wins, so the
    /// ranges must not overlap. Each name is the tail of a sprite name.
    /// </summary>
    private static readonly (E_Tile Min, E_Tile Max, string Name)[] pieces =
    [
        (GARRO_ROAD_RIGHT_0, GARRO_ROAD_RIGHT_MAX, "right"),
        (GARRO_ROAD_BOTTOM_0, GARRO_ROAD_BOTTOM_MAX, "bottom"),
        (GARRO_ROAD_LEFT_0, GARRO_ROAD_LEFT_MAX, "left"),
        (GARRO_ROAD_TOP_0, GARRO_ROAD_TOP_MAX, "top"),
        (GARRO_ROAD_LEFT_RIGHT_0, GARRO_ROAD_LEFT_RIGHT_MAX, "left_right"),
        (GARRO_ROAD_TOP_BOTTOM_0, GARRO_ROAD_TOP_BOTTOM_MAX, "top_bottom"),
        (GARRO_ROAD_LEFT_BOTTOM_0, GARRO_ROAD_LEFT_BOTTOM_MAX, "left_bottom"),
        (GARRO_ROAD_LEFT_TOP_0, GARRO_ROAD_LEFT_TOP_MAX, "left_top"),
        (GARRO_ROAD_RIGHT_TOP_0, GARRO_ROAD_RIGHT_TOP_MAX, "right_top"),
        (GARRO_ROAD_RIGHT_BOTTOM_0, GARRO_ROAD_RIGHT_BOTTOM_MAX, "right_bottom"),
    ];

    /// <summary>
    /// When no range fits, FirstOrDefault returns a tuple whose Name is null, so the pattern fails
    /// and the result is null. GARRO_ROAD_LEFT_TOP_0 fits the "left_top" range and gives
    /// "garro/road_left_top".
    /// </summary>
    public override Sprite? GetSprite(E_Tile code) =>
        pieces.FirstOrDefault(piece => piece.Min <= code && code <= piece.Max).Name is { } name
            ? Sprite.Named($"garro/road_{name}")
            : null;
}

/// <summary>The cave at the road's start, in a forest and an ice look.</summary>
public sealed class TileResourceInspectorItemGarroRoadPosition()
    : TileResourceInspectorItemBase(GARRO_ROAD_POSITION_MIN, GARRO_ROAD_POSITION_MAX)
{
    /// <summary>
    /// The two caves share sprite and clips; only the colour they glow in differs.
    /// </summary>
    public readonly Template<Animator> aniStartCaveForest = Template.Of(parent => Cave(parent, Color.Hex(0xFFE2B0)));
    public readonly Template<Animator> aniStartCaveIce = Template.Of(parent => Cave(parent, Color.Hex(0xC8F0FF)));

    /// <summary>The house at the road's end, which the monsters attack.</summary>
    public override Sprite? GetSprite(E_Tile code) =>
        code > GARRO_ROAD_END_POSITION_MIN && code < GARRO_ROAD_END_POSITION_MAX
            ? Sprite.Named(SpriteName.Garro.road_goal)
            : null;

    /// <summary>
    /// The loop starts and ends at scale 1 and white, so it repeats without a jump, and reaches the
    /// given tint halfway at 1.2 seconds. The second clip squashes the cave flat and wide, then
    /// lets it spring back.
    /// </summary>
    private static Animator Cave(SceneObject parent, Color tint) =>
        ObstacleLook.Build(
            parent,
            StateMachine.Of(
                Clip.Loop(TileSpriteGarroRoadPosition.Blink, 2.4)
                    .Stretch(Body, (0, 1, 1), (1.2, 1.03, 0.97), (2.4, 1, 1))
                    .Tint(Body, (0, Color.White), (1.2, tint), (2.4, Color.White)),
                Clip.Once(TileSpriteGarroRoadPosition.MobGen, 0.5)
                    .Stretch(Body, (0, 1, 1), (0.1, 1.14, 0.88), (0.25, 0.95, 1.06), (0.5, 1, 1))
            ),
            SpriteName.Garro.road_start
        );
}

/// <summary>A floor kind drawn by one animator.</summary>
public sealed class TileResourceInspectorItemGarroAnimated(E_Tile min, E_Tile max, Func<SceneObject, Animator> build)
    : TileResourceInspectorItemBase(min, max)
{
    /// <summary>
    /// Wraps the builder given to the constructor, so the item itself knows nothing of the clips.
    /// </summary>
    public readonly Template<Animator> aniObstacle = Template.Of(build);
}

/// <summary>Stripes across the road, turned to lie across its direction.</summary>
public sealed class TileResourceInspectorItemGarroCrosswalk()
    : TileResourceInspectorItemBase(GARRO_CROSSWALK_MIN, GARRO_CROSSWALK_MAX)
{
    /// <summary>
    /// The item only offers the two sprites; the caller has to choose by the road's direction.
    /// </summary>
    public Sprite GetHorizontalSprite() => Sprite.Named(SpriteName.Garro.crosswalk_left_right);

    public Sprite GetVerticalSprite() => Sprite.Named(SpriteName.Garro.crosswalk_top_bottom);
}

/// <summary>The teleport pads: blue and red, entry and exit.</summary>
public sealed class TileResourceInspectorItemGarroTeleport()
    : TileResourceInspectorItemBase(GARRO_MONSTER_TELEPORT_MIN, GARRO_MONSTER_TELEPORT_MAX)
{
    /// <summary>An entry swirl breathes; an exit glows and sends rings out, as if monsters were about to pop out.</summary>
    public Template GetSceneObject(E_Tile code)
    {
        // Relies on the order of the enum: blue codes must come before the first red one.
        bool red = code >= GARRO_MONSTER_TELEPORT_RED_ENTRY_0;
        // Entry and exit codes alternate from the minimum: an offset of 2 leaves 0 and is an exit,
        // an offset of 3 leaves 1 and is an entry. A code inserted between them would swap the two
        // for those after it.
        bool exit = (code - GARRO_MONSTER_TELEPORT_MIN) % 2 == 0;
        string colour = red ? "red" : "blue";
        string name = $"garro/teleport_{colour}_{(exit ? "exit" : "entry")}";
        // The builder captures the colour and the kind worked out above, so each template makes
        // pads for the one code it was asked for.
        return new Template(
            name,
            parent =>
            {
                var pad = parent.Child("Teleport");
                pad.SpriteChild("Pad", name);
                // The empty path means the pad itself, so its children grow and shrink with it.
                var idle = Clip.Loop("idle", 1.6).Wave("", Channel.Scale, 0.04);
                if (exit)
                {
                    pad.SpriteChild("Glow", SpriteName.Fx.flare, z: 0.01f).Color = Color.Hex(red ? 0xFFB0A0 : 0xA5E4FF);
                    pad.SpriteChild("Ring", $"garro/teleport_{colour}_ring", z: -0.01f);
                    // The ring is fully clear at 0 and at 1.6 seconds, which hides its jump from
                    // 1.25 back to 0.55 when the loop restarts. The glow begins and ends at 0.55
                    // for the same reason.
                    idle = idle.Scale("Ring", (0, 0.55), (1.6, 1.25, Ease.OutQuad))
                        .Alpha("Ring", (0, 0), (0.2, 1), (1.6, 0))
                        .Alpha("Glow", (0, 0.55), (0.8, 0.9), (1.6, 0.55));
                }
                // Made after the exit branch, so that the clip it receives already has the ring
                // and glow tracks.
                pad.Add(new Animator(StateMachine.Of(idle)));
                return pad;
            }
        );
    }
}
