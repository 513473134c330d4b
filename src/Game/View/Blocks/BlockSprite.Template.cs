namespace OrvelSoft;

public sealed partial class BlockSprite
{
    /// <summary>The block squashes about a point this far below its centre, where it touches the floor.</summary>
    private const float FootDepth = 20;

    // All parts share one depth, so they are drawn in the order in which they are made.
    internal static BlockSprite Build(SceneObject parent)
    {
        var sprite = parent.Child(nameof(BlockSprite)).Add<BlockSprite>();
        sprite._cuttable = sprite.Object.Add(new Cuttable { Enabled = false });
        sprite.goBlock = sprite.Object.Child("Block");
        sprite.aniBlock = sprite.goBlock.Add(new Animator(blockStates));
        sprite.transPivot = sprite.goBlock.Child("Pivot", y: -FootDepth);
        sprite.transBlock = sprite.transPivot.Child("Body", y: FootDepth);

        sprite.BuildBackings();
        sprite.BuildFace();
        sprite.BuildSole();
        sprite.BuildPharaoh();
        sprite.aniCountBomb = BlockSpriteCountBomb.BuildFuse(sprite.transBlock);
        sprite.goCountBomb = Hidden(sprite.aniCountBomb.Object);
        sprite.BuildShine();

        sprite.transObstacleParent = sprite.Object.Child("Obstacles");
        sprite._obstacleBounce = sprite.transObstacleParent.Add(new ClipPlayer(obstacleLanding));
        return sprite;
    }

    private static SceneObject Hidden(SceneObject part)
    {
        part.SetActive(false);
        return part;
    }

    // Backings turn by themselves, so that they do not jump when the block changes its state.
    private void BuildBackings()
    {
        _goRainbowAura = Hidden(transBlock.SpriteChild("Aura", SpriteName.Blocks.rainbow_bg).Object);
        _goRainbowAura.Add(new Animator(backingTurn));
        spriteRendererSpecialBg = transBlock.SpriteChild("Backing", null);
        goSpecialBg = Hidden(spriteRendererSpecialBg.Object);
        goSpecialBg.Add(new Animator(backingTurn));
    }

    private void BuildFace()
    {
        goBlockNormal = transBlock.Child("Normal");
        spriteRendererBlock = goBlockNormal.SpriteChild("Face", null);
        spriteRendererBlockHint = goBlockNormal.SpriteChild("Glow", null);
        (spriteRendererBlockHint.Blend, spriteRendererBlockHint.Alpha) = (Blend.Additive, 0);
        Hidden(spriteRendererBlockHint.Object);

        spriteRendererSpecialIcon = transBlock.SpriteChild("Icon", null);
        goSpecial = Hidden(spriteRendererSpecialIcon.Object);
    }

    private void BuildSole()
    {
        goTrellSole = Hidden(transBlock.Child("Sole"));
        // The sole's own mark, a glow behind the blocks that give the walker steps, is the walker mode's to add.
        foreach (var mode in GameModes.All)
            mode.BuildBlockPart?.Invoke(this);
        goTrellFootFire = goTrellSole.SpriteChild("Fire", SpriteName.Blocks.sole_fire, 19, -12).Object;
        spriteRendererTrellSoleCount = goTrellSole.SpriteChild("Count", null, 19, -18);
        spriteRendererTrellSoleCount.Object.SetLocalScale(0.62f);
    }

    private void BuildPharaoh()
    {
        goPharaoh = Hidden(transBlock.Child("Pharaoh"));
        spriteRendererPharaohOutline = goPharaoh.SpriteChild("Outline", null);
        spriteRendererPharaoh = goPharaoh.SpriteChild("Face", null);
        aniPharaoh = goPharaoh.Add(new Animator(pharaohStates));
    }

    private void BuildShine()
    {
        var shine = Hidden(transBlock.Child("Shine"));
        shine.SpriteChild("Flash", null);
        shine.SpriteChild("Spark", SpriteName.Fx.spark, -15, 16);
        animatorShiny = shine.Add(new Animator(shineStates));
    }
}
