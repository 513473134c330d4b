/*
 * Holds the look of each floor kind of the road mode and ties it to the layer class that draws it.
 * Each item covers a range of E_Tile codes and hands out a sprite, an animator template or a scene
 * object template. RegisterLayers pairs the items with their TileSprite classes, which come back
 * through Instance to fetch the look when they are set up. The clips are named by constants of
 * those same classes, so the name that is built and the name that is played stay equal.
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
    /// The single clip shows the sprung thorns from its first moment and only their size moves: 0.4
    /// at the start, 1.15 at 0.12 s, then back to 1 at 0.4 s.
    /// </summary>
    public readonly TileResourceInspectorItemGarroAnimated GARRO_THORN = new(
        GARRO_THORN_MIN,
        GARRO_THORN_MAX,
        parent =>
            ObstacleLook.Build(
                parent,
                StateMachine.Of(
                    Clip.Once(TileSpriteGarroThorn.TrapOn, 0.4)
                        .Scale(Body, (0, 0.4), (0.12, 1.15, Ease.OutBack), (0.4, 1))
                        .Swap(Body, (0, "garro/thorn_on"))
                ),
                "garro/thorn_on"
            )
    );
    /// <summary>
    /// The three clips are played as a chain, Idle, Open, Close and Idle again, so each begins with
    /// the sprite on which the one before it ended. Close therefore starts with the open fan and
    /// swaps to the closed one at 0.2 s of its 0.3 s.
    /// </summary>
    public readonly TileResourceInspectorItemGarroAnimated GARRO_WIND_FAN = new(
        GARRO_WIND_FAN_MIN,
        GARRO_WIND_FAN_MAX,
        parent =>
            ObstacleLook.Build(
                parent,
                StateMachine.Of(
                    Clip.Still(TileSpriteGarroWindFan.Idle).Swap(Body, (0, "garro/fan_closed")),
                    Clip.Once(TileSpriteGarroWindFan.Open, 0.6)
                        .Swap(Body, (0, "garro/fan_open"))
                        .Spin(Body, 540)
                        .Scale(Body, (0, 1), (0.1, 1.12), (0.6, 1)),
                    Clip.Once(TileSpriteGarroWindFan.Close, 0.3)
                        .Swap(Body, (0, "garro/fan_open"), (0.2, "garro/fan_closed"))
                ),
                "garro/fan_closed"
            )
    );
    public readonly TileResourceInspectorItemGarroCrosswalk GARRO_CROSSWALK = new();
    public readonly TileResourceInspectorItemGarroTeleport GARRO_MONSTER_TELEPORT = new();

    [Template("board")]
    internal static TileGarroResourceInspector Build(SceneObject parent) =>
        parent.Child(nameof(TileGarroResourceInspector)).Add<TileGarroResourceInspector>();

    /// <summary>
    /// The type argument is the layer class and the value is the item that covers its codes. A new
    /// floor kind needs both its field above and its line here.
    /// </summary>
    protected override void RegisterLayers(FloorLayerTable table)
    {
        table.Add<TileSpriteGarroRoad>(GARRO_ROAD);
        table.Add<TileSpriteGarroRoadPosition>(GARRO_ROAD_POSITION);
        table.Add<TileSpriteGarroThorn>(GARRO_THORN);
        table.Add<TileSpriteGarroWindFan>(GARRO_WIND_FAN);
        table.Add<TileSpriteGarroCrosswalk>(GARRO_CROSSWALK);
        table.Add<TileSpriteGarroMonsterTeleport>(GARRO_MONSTER_TELEPORT);
    }
}

/// <summary>A road piece for each shape, named by the sides it opens to.</summary>
public sealed class TileResourceInspectorItemGarroRoad() : TileResourceInspectorItemBase(GARRO_ROAD_MIN, GARRO_ROAD_MAX)
{
    /// <summary>
    /// Both ends of each range belong to it, and the first range that holds the code wins. The name
    /// completes the sprite's path, so it has to match the picture's suffix.
    /// </summary>
    private static readonly (E_Tile Min, E_Tile Max, string Name)[] pieces =
    [
        (GARRO_ROAD_RIGHT_0, GARRO_ROAD_RIGHT_MAX, "r"),
        (GARRO_ROAD_BOTTOM_0, GARRO_ROAD_BOTTOM_MAX, "b"),
        (GARRO_ROAD_LEFT_0, GARRO_ROAD_LEFT_MAX, "l"),
        (GARRO_ROAD_TOP_0, GARRO_ROAD_TOP_MAX, "t"),
        (GARRO_ROAD_LEFT_RIGHT_0, GARRO_ROAD_LEFT_RIGHT_MAX, "lr"),
        (GARRO_ROAD_TOP_BOTTOM_0, GARRO_ROAD_TOP_BOTTOM_MAX, "tb"),
        (GARRO_ROAD_LEFT_BOTTOM_0, GARRO_ROAD_LEFT_BOTTOM_MAX, "lb"),
        (GARRO_ROAD_LEFT_TOP_0, GARRO_ROAD_LEFT_TOP_MAX, "lt"),
        (GARRO_ROAD_RIGHT_TOP_0, GARRO_ROAD_RIGHT_TOP_MAX, "rt"),
        (GARRO_ROAD_RIGHT_BOTTOM_0, GARRO_ROAD_RIGHT_BOTTOM_MAX, "rb"),
    ];

    /// <summary>
    /// For a code outside all ranges FirstOrDefault yields an empty tuple whose Name is null, so
    /// the pattern fails and the result is null. GARRO_ROAD_LEFT_TOP_0 finds "lt" and gives
    /// "garro/road_lt".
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
    public readonly Template<Animator> aniStartCaveForest = Template.Of(parent => Cave(parent, "forest"));
    public readonly Template<Animator> aniStartCaveIce = Template.Of(parent => Cave(parent, "ice"));

    /// <summary>
    /// Both looks share the clip names and timing and differ only in their sprites, so a caller can
    /// play Blink or MobGen without knowing the look. The blink picture shows from 2.2 to 2.35 s of
    /// each 2.4 s loop. MobGen swaps the closed cave back at 0.45 s, just before it ends.
    /// </summary>
    private static Animator Cave(SceneObject parent, string look) =>
        ObstacleLook.Build(
            parent,
            StateMachine.Of(
                Clip.Loop(TileSpriteGarroRoadPosition.Blink, 2.4)
                    .Swap(
                        Body,
                        (0, $"garro/cave_{look}"),
                        (2.2, $"garro/cave_{look}_blink"),
                        (2.35, $"garro/cave_{look}")
                    ),
                Clip.Once(TileSpriteGarroRoadPosition.MobGen, 0.5)
                    .Swap(Body, (0, $"garro/cave_{look}_open"), (0.45, $"garro/cave_{look}"))
                    .Stretch(Body, (0, 1, 1), (0.1, 1.12, 0.9), (0.5, 1, 1))
            ),
            $"garro/cave_{look}"
        );
}

/// <summary>A floor kind drawn by one animator.</summary>
public sealed class TileResourceInspectorItemGarroAnimated(E_Tile min, E_Tile max, Func<SceneObject, Animator> build)
    : TileResourceInspectorItemBase(min, max)
{
    /// <summary>
    /// Wraps the builder given to the constructor; the thorn and fan layers each copy it under
    /// their own transform.
    /// </summary>
    public readonly Template<Animator> aniObstacle = Template.Of(build);
}

/// <summary>Stripes across the road, turned to lie across its direction.</summary>
public sealed class TileResourceInspectorItemGarroCrosswalk()
    : TileResourceInspectorItemBase(GARRO_CROSSWALK_MIN, GARRO_CROSSWALK_MAX)
{
    /// <summary>
    /// Taken by the crosswalk layer when the road goes on in the row above or below.
    /// </summary>
    public Sprite GetHorizontalSprite() => Sprite.Named("garro/crosswalk_h");

    public Sprite GetVerticalSprite() => Sprite.Named("garro/crosswalk_v");
}

/// <summary>The teleport pads: blue and red, entry and exit.</summary>
public sealed class TileResourceInspectorItemGarroTeleport()
    : TileResourceInspectorItemBase(GARRO_MONSTER_TELEPORT_MIN, GARRO_MONSTER_TELEPORT_MAX)
{
    /// <summary>
    /// Reads colour and direction from the code alone. This holds only while all red codes come
    /// after the blue ones and exits and entries alternate: an even distance from
    /// GARRO_MONSTER_TELEPORT_MIN is an exit, an odd one an entry.
    /// </summary>
    public Template GetSceneObject(E_Tile code)
    {
        bool red = code >= GARRO_MONSTER_TELEPORT_RED_ENTRY_0;
        bool exit = (code - GARRO_MONSTER_TELEPORT_MIN) % 2 == 0;
        string name = $"garro/teleport_{(red ? "red" : "blue")}_{(exit ? "exit" : "entry")}";
        // A new template is made on each call. Its builder captures the name chosen above, so the
        // template and its pad sprite agree.
        return new Template(
            name,
            parent =>
            {
                var pad = parent.Child("Teleport");
                pad.SpriteChild("Pad", name);
                pad.Add(
                    new Animator(StateMachine.Of(Clip.Loop("idle", 1.6).Spin("", 0).Wave("", Channel.Scale, 0.04)))
                );
                return pad;
            }
        );
    }
}
