/*
 * Assembles a Water with its child objects and returns it attached to a root under the given
 * parent. Build makes the four block renderers first, then gives the same Water its bubble, crest
 * and ripples, and adds the component last. From then on the foam's Drawing event calls
 * UpdateMeshes, so that meshes are brought up to date when the water is drawn.
 */
namespace FERNLOCK;

public sealed partial class Water
{
    private const int CausticsFrames = 32;

    /// <summary>Builds the water, and its bubbles beside it.</summary>
    internal static Water Build(SceneObject parent)
    {
        var root = parent.Child(nameof(Water));
        var water = new Water
        {
            edge_renderer = BlockRenderer.Build(
                root,
                "Foam",
                z: 1,
                new() { Texture = Sprite.Named(SpriteName.Water.foam) }
            ),
            cell_renderer = BlockRenderer.Build(root, "Surface", z: 0, new() { TileSizeName = CellSizeName }),
            dry_renderer = BlockRenderer.Build(root, "Dried", z: 2, new()),
            block_renderer = BlockRenderer.Build(root, "Closed", z: 2, new()),
        };
        water.bubble = Bubble.Build(parent, water);
        // A band takes values from its lower level up to, but not including, its upper one, so the
        // bands that meet at 0.6 and 2.4 do not overlap.
        water.crest_renderer = root.Child("Crest")
            .Add(
                new Crest
                {
                    bands =
                    [
                        // The wave's shadow runs ahead of it on the dry bed.
                        new(from: 0.12f, to: 0.6f, texture: null, Color.Hex(0x0A3A6E).WithAlpha(0.22f)),
                        new(from: 0.6f, to: 2.4f, Sprite.Named(SpriteName.Water.crest), Color.White.WithAlpha(0.95f)),
                        new(from: 2.4f, to: 7f, Sprite.Named(SpriteName.Water.froth), Color.White.WithAlpha(0.6f)),
                    ],
                    bead = Sprite.Named(SpriteName.Water.bead),
                }
            );
        water.ripples = root.Child("Ripples")
            .Add(
                new Ripples
                {
                    water = water,
                    ring = Sprite.Named(SpriteName.Water.ring),
                    Color = Color.White.WithAlpha(0.85f),
                }
            );

        // The board draws its own dry cells.
        water.dry_renderer.Object.SetActive(false);
        // UpdateMeshes calls UpdateBlock only while both of these are active, so no squares are
        // built for them here.
        water.block_renderer.Object.SetActive(false);

        // The foam is the first of the two that a camera draws.
        water.edge_renderer.meshRenderer.Drawing += water.UpdateMeshes;

        Sprite[] frames =
        [
            .. Enumerable.Range(0, CausticsFrames).Select(frame => Sprite.Named($"water/caustics_{frame}")),
        ];
        water.cell_renderer.Object.Add(
            new CausticsMaterial
            {
                renderer = water.cell_renderer.meshRenderer,
                sequnces = frames,
                speed = 14,
            }
        );
        // Added last, because OnStart may call Initialize, which needs the renderers and the
        // bubble to be set.
        return root.Add(water);
    }
}
