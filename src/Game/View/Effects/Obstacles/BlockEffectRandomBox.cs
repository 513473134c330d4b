/*
 * Plays a box that swells, bursts and fades, in the colour of the block it stands in for. Open
 * first gives the four sprites that colour, then starts the clip, whose end calls Hide. The clip
 * and the burst of sparkles built beside it are separate, and only the shared Pop time keeps them
 * together.
 */
using static OrvelSoft.Sparkles;

namespace OrvelSoft;

/// <summary>A random box swells, throws its lid off and falls apart.</summary>
public sealed class BlockEffectRandomBox : BlockEffectBase
{
    private const string StatePrefix = "block_randombox_open_";
    private const double Pop = 0.12;

    /// <summary>
    /// At Pop the whole Box gives way to Open, the same box in parts, so the lid can fly off by
    /// itself. Fading starts at 0.3 and is done by 0.5, inside the 0.6 of the clip.
    /// </summary>
    private static readonly Clip opening = Clip.Once("", 0.6)
        .Show("Box", until: Pop)
        .Stretch("Box", (0, 1, 1), (Pop / 2, 1.2, 0.8), (Pop, 0.9, 1.2))
        .Show("Open", from: Pop)
        .Alpha("Open", (0.3, 1), (0.5, 0))
        .Move("Open/Cover", (Pop, 0, 0), (0.5, 26, 76, Ease.OutCubic))
        .Turn("Open/Cover", (Pop, 0), (0.5, -50, Ease.OutQuad))
        .Scale("Open", (Pop, 1), (0.5, 1.25, Ease.OutCubic));

    private static readonly Clip[] states =
    [
        .. Juice.Fruits.Select(fruit => opening.As($"{StatePrefix}{fruit}".ToLowerInvariant())),
    ];

    public SpriteRenderer boxSpriteRenderer = null!;
    public SpriteRenderer coverSpriteRenderer = null!;
    public SpriteRenderer frontSpriteRenderer = null!;
    public SpriteRenderer backSpriteRenderer = null!;

    /// <summary>Takes a box's look. For anything but a fruit's colour it keeps the one it has.</summary>
    public void SetBlock(E_Block eBlock)
    {
        // The block's number is the index into the sprite arrays below, so other blocks must not
        // get past here.
        if (!Juice.IsFruit(eBlock))
            return;

        var resources = BlockCommonResourceInspector.Instance;
        boxSpriteRenderer.Sprite = resources.block.arrRandomBox[(int)eBlock];
        coverSpriteRenderer.Sprite = resources.RANDOM_BOX.arrSpriteCover[(int)eBlock];
        frontSpriteRenderer.Sprite = resources.RANDOM_BOX.arrSpriteFront[(int)eBlock];
        backSpriteRenderer.Sprite = resources.RANDOM_BOX.arrSpriteBack[(int)eBlock];
    }

    public void Open(BlockSprite blockSprite)
    {
        SetBlock(blockSprite.eBlock);
        var state = blockSprite.GetRandomBoxAniName(StatePrefix);
        // Falling back on the first state looks no different, since each state is the same motion
        // under another name and the sprites carry the colour.
        PlayState(state == "" ? states[0].Name : state, Hide);
    }

    public override void Hide()
    {
        trans.LocalScale = Vector3.One;
        base.Hide();
    }

    internal static BlockEffectRandomBox Build(SceneObject parent)
    {
        // The child names given below must match the paths in the opening clip.
        var effect = parent.Effect<BlockEffectRandomBox>(states);
        effect.boxSpriteRenderer = effect.Object.SpriteChild("Box", null);
        var open = effect.Object.Child("Open");
        effect.backSpriteRenderer = open.SpriteChild("Back", null);
        effect.frontSpriteRenderer = open.SpriteChild("Front", null);
        effect.coverSpriteRenderer = open.SpriteChild("Cover", null);
        return effect.With(After(Pop, Glow(50, 0.25), Stars(9, 80).In(Juice.Rainbow)));
    }
}
