/*
 * Turns the name of the generator's own code into the contents of a block that enters the board.
 * SetInfo puts up the look, and SetObstacleValue then reads the chance and whether the picture
 * shows. For each entering block Generate rolls against that chance, cuts the code's name into an
 * optional special and a colour, and rewrites the BlockInfo it was given. ChooseColor and
 * MakeColored do the coloured case, and names without a colour are tried as a special and then as
 * an obstacle. ShowGeneratorAni is separate from Generate and only moves the picture.
 */
using static OrvelSoft.ObstacleLook;

namespace OrvelSoft;

/// <summary>Decides what the blocks are that enter the board through its cell. Its code's name says what it makes.</summary>
public sealed class BlockSpriteBlockGenerator : BlockSpriteObstacleBase
{
    /// <summary>
    /// CommonObstacles lists this key first and KEY_SHOW_IMAGE second in the kind's Values, the
    /// order of the numbers in its sample `gen(100,1)`.
    /// </summary>
    public const string KEY_APPEAR_PERCENTAGE = "appearPercentage";
    /// <summary>
    /// At 100 the test in Generate lets every roll up to 100 through, so a generator with this
    /// value decides each such block.
    /// </summary>
    public const int VALUE_APPEAR_PERCENTAGE = 100;
    public const string KEY_SHOW_IMAGE = "showImage";
    /// <summary>
    /// Zero fails the `&gt; 0` test in SetObstacleValue, so a generator with this value has no
    /// picture.
    /// </summary>
    public const int VALUE_SHOW_IMAGE = 0;

    /// <summary>
    /// Generate cuts this off by its length of 16 without comparing the text, so a defined code
    /// that reaches it must have a name that begins so.
    /// </summary>
    private const string CodePrefix = "BLOCK_GENERATOR_";
    /// <summary>
    /// As the last word of a code's name it asks for a drawn colour instead of a fixed one.
    /// </summary>
    private const string RandomColor = "RANDOM";
    private const string IdleState = "block_foot_machine_idle";
    private const string DropState = "block_foot_machine_drop";

    /// <summary>
    /// The drop's last stretch key is back at 1 and 1, so the body has its normal size when Then
    /// hands over to the idle loop. The "Body/Cog" path must match the child that BuildLook adds.
    /// </summary>
    private static readonly StateMachine states = StateMachine
        .Of(
            Clip.Loop(IdleState, 6).Spin("Body/Cog", -360),
            Clip.Once(DropState, 0.25)
                .Stretch(Body, (0, 1, 1), (0.07, 1.08, 0.92), (0.16, 0.97, 1.06), (0.25, 1, 1))
                .Spin("Body/Cog", -180)
        )
        .Then(DropState, IdleState);

    /// <summary>
    /// Belongs to this one generator, so the colours it refuses in ChooseColor are judged apart
    /// from those of other generators.
    /// </summary>
    private readonly BlockTypeLimiter _blockTypeLimiter = new();
    private bool _bShowImage;
    /// <summary>
    /// Made on the first SetObstacleValue and kept for later calls, so that repeated calls do not
    /// stack up masks.
    /// </summary>
    private SceneObject? _goMask;

    /// <summary>The chance, in percent, that it decides an entering block.</summary>
    public int appearPercentage { get; private set; }

    /// <summary>
    /// The look has to be set before the idle state is played on it, and before SetObstacleValue,
    /// which switches the look's object on or off.
    /// </summary>
    public override void SetInfo(E_ObstacleBlock eObstacleBlock_)
    {
        SetInfo(Looks.BLOCK_GENERATOR.aniObstacle, eObstacleBlock_);
        Play(IdleState);
    }

    public override void SetObstacleValue(ObstacleValueList? obstacleValueList_)
    {
        appearPercentage = GetObstacleValue(obstacleValueList_, KEY_APPEAR_PERCENTAGE, VALUE_APPEAR_PERCENTAGE);
        // Any positive number shows the picture; zero and negative numbers hide it.
        _bShowImage = GetObstacleValue(obstacleValueList_, KEY_SHOW_IMAGE, VALUE_SHOW_IMAGE) > 0;
        // Hides the picture alone: Generate never asks for _bShowImage, so a hidden generator
        // still decides blocks.
        _aniObstacle.Object.SetActive(_bShowImage);

        // The machine's picture leaves gaps too, through which the waiting blocks would show.
        _goMask ??= Looks.GetMaskBlock(Object);
    }

    public void ShowGeneratorAni()
    {
        if (_bShowImage)
            Play(DropState);
    }

    /// <summary>Rewrites the record of an entering block, unless the roll leaves it as it was dealt.</summary>
    public void Generate(BlockInfo blockInfo_)
    {
        // Drawn before any check, so each call uses up one roll even if the block is then left
        // alone.
        var roll = OVUtility.GetProbability100();
        // Outside PLAYING the layer takes on the random code, so the name cut up below yields a
        // plain block of a drawn colour.
        if (Scene.GetPlayingState() != E_PlayingState.PLAYING)
            eObstacleBlock = E_ObstacleBlock.BLOCK_GENERATOR_RANDOM;
        // With a chance of 30, a roll of 30 goes on and 31 leaves the block as dealt. An undefined
        // code would print as digits, too short for the cut below, which would throw.
        if (appearPercentage < roll || !Enum.IsDefined(eObstacleBlock))
            return;

        // BLOCK_GENERATOR_RANDOM leaves "RANDOM". A content of "COUNT_BOMB_RANDOM" would split
        // into the colour word "RANDOM" and the special "COUNT_BOMB".
        var content = $"{eObstacleBlock}"[CodePrefix.Length..];
        // Without an underscore LastIndexOf gives -1, so the start is 0 and the whole content is
        // the colour word.
        var colorName = content[(content.LastIndexOf('_') + 1)..];
        // The order matters: SPECIAL_5 would also parse as an E_SpecialBlock, and that branch sets
        // only the special and leaves eBlock as it was. A name that fits no branch changes
        // nothing.
        if (ChooseColor(colorName) is { } color)
            MakeColored(blockInfo_, color, specialName: content[..^colorName.Length].TrimEnd('_'));
        else if (content == nameof(E_SpecialBlock.SPECIAL_5))
            blockInfo_.Renewal(E_Block.SPECIAL_5, E_SpecialBlock.SPECIAL_5);
        else if (Enum.TryParse(content, out E_SpecialBlock sole))
            blockInfo_.eSpecialBlock = sole;
        else if (Enum.TryParse(content, out E_ObstacleBlock obstacle))
            blockInfo_.Renewal(obstacle);
    }

    internal static Animator BuildLook(SceneObject parent)
    {
        var look = Build(parent, states, SpriteName.Obstacles.generator);
        // Build must have made the Body child, since the result of FindChild is used without a
        // null check.
        look.Object.FindChild(Body)!.SpriteChild("Cog", SpriteName.Obstacles.cog, y: 9);
        return look;
    }

    private static void MakeColored(BlockInfo block, E_Block color, string specialName)
    {
        // An empty name means a plain block. Any other must be a member of E_SpecialBlock, or
        // Enum.Parse throws.
        var special = specialName == "" ? E_SpecialBlock.NONE_SPECIAL : Enum.Parse<E_SpecialBlock>(specialName);
        // Lines and bombs are written straight into the record, without Renewal and without a
        // wrapping layer.
        if (special.IsLineOrBomb())
        {
            (block.eBlock, block.eSpecialBlock) = (color, special);
            return;
        }

        // A count bomb and a random box need an obstacle layer as well as their special, so
        // Renewal gets both; other specials get NONE_OBSTACLE.
        var wrapping = special switch
        {
            E_SpecialBlock.COUNT_BOMB => E_ObstacleBlock.COUNT_BOMB,
            E_SpecialBlock.RANDOM_BOX => E_ObstacleBlock.RANDOM_BOX,
            _ => E_ObstacleBlock.NONE_OBSTACLE,
        };
        block.Renewal(color, special, wrapping);
    }

    /// <summary>The colour that a name asks for; null if it names none.</summary>
    private E_Block? ChooseColor(string name)
    {
        // IsDefined compares a string with the member names only, so the "5" cut from SPECIAL_5 is
        // no colour. Enum.TryParse would accept it as a number.
        if (name != RandomColor)
            return Enum.IsDefined(typeof(E_Block), name) ? Enum.Parse<E_Block>(name) : null;

        // With a single colour in play the limiter would refuse for ever.
        E_Block color;
        // Draws at least once, and again while the limiter refuses the colour and another one is
        // in play.
        do color = Model.GetRandomBlock();
        while (!_blockTypeLimiter.Check(color) && Model.appearBlocks.Any(other => other != color));
        return color;
    }
}
