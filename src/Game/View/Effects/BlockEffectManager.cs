namespace OrvelSoft;

/// <summary>
/// Hands out, places and starts the short-lived effects over the board. It only shows what its callers have decided.
/// Every position is a world position, and a callback is called at most once for each play.
/// </summary>
public sealed partial class BlockEffectManager : OVBundledSceneSingleton<BlockEffectManager>
{
    internal const string TemplateBundle = "effects";

    /// <summary>
    /// The comets of a colour bomb and the block copies, each with its picture, that are made while a stage opens, and not
    /// in the frames in which a colour bomb goes off and lands.
    /// </summary>
    internal const int ColourBombCopies = 24;

    private readonly List<IEffectPool> _listPoolToReset = [];

    private readonly EffectPool<BlockEffectExplode> _listBlockEffectExplode;
    private readonly EffectPool<BlockEffectExplodeGround> _listBlockEffectExplodeGround;
    private readonly EffectPool<BlockEffectScenePop> _listBlockEffectScenePop;
    private readonly EffectPool<BlockEffectScore> _listBlockScore;
    private readonly EffectPool<BlockEffectBlock> _listBlock;

    private readonly EffectPool<BlockEffectCreateSpecialBlock> _listCreateSpecialBlock;
    private readonly EffectPool<BlockEffectCreateSpecial5> _listCreateSpecial5;
    private readonly EffectPool<BlockEffect4> _listBlockEffect4;
    private readonly EffectPool<BlockEffectBomb> _listBlockEffectBomb;
    private readonly EffectPool<BlockEffectBombx4> _listBlockEffectBombx4;
    private readonly EffectPool<BlockEffectBombxBomb> _listBlockEffectBombxBomb;
    private readonly EffectPool<BlockEffect5> _listBlockEffect5;
    private readonly EffectPool<BlockEffect5x5> _listBlockEffect5x5;

    private readonly EffectPool<BlockEffectChangeObstacle> _listChangeObstacle;
    private readonly EffectPool<BlockEffectChangePositive> _listChangePositive;
    private readonly EffectPool<BlockEffectReadyItemSkill> _listReadyItemSkill;
    private readonly EffectPool<BlockEffectCritical> _listCritical;
    private readonly EffectPool<BlockEffectExplodePharaoh> _listBlockExplodePharaoh;
    private readonly EffectPool<BlockEffectExplodeRuinsTime> _listExplodeRuinsTime;

    private readonly EffectPool<BlockEffectRandomBox> _listBlockRandomBox;
    private readonly EffectPool<BlockEffectTrellMoveInfo> _listTrellMoveInfo;
    private readonly EffectPool<BlockEffectSlateNubb> _listSlateNubb;
    private readonly EffectPool<BlockEffectSlateDolgarru> _listSlateDolgarru;
    private readonly EffectPool<BlockEffectPoisonCloud> _listPoisonCloud;

    private readonly EffectPool<BlockEffectSquare> _listBlockEffectSquare;
    private readonly EffectPool<BlockEffect2x2Skill> _list2x2Skill;
    private readonly EffectPool<BlockEffectFlyParticle> _listFlyParticle;
    private readonly EffectPool<BlockEffectFlyParticleCandy> _listFlyParticleCandy;
    private readonly EffectPool<BlockEffectFlyParticlePaint> _listFlyParticlePaint;

    public BlockEffectManager()
    {
        _listBlockEffectExplode = Pool(BlockEffectExplode.Build);
        _listBlockEffectScenePop = Pool(BlockEffectScenePop.Build);
        _listBlockScore = Pool(BlockEffectScore.Build);
        _listBlock = Pool(BlockEffectBlock.Build);
        _listCreateSpecialBlock = Pool(BlockEffectCreateSpecialBlock.Build);
        _listCreateSpecial5 = Pool(BlockEffectCreateSpecial5.Build);
        _listBlockEffect4 = Pool(BlockEffect4.Build);
        _listBlockEffectBomb = Pool(BlockEffectBomb.Build);
        _listBlockEffectBombx4 = Pool(BlockEffectBombx4.Build);
        _listBlockEffectBombxBomb = Pool(BlockEffectBombxBomb.Build);
        _listBlockEffect5 = Pool(BlockEffect5.Build);
        _listBlockEffect5x5 = Pool(BlockEffect5x5.Build);
        _listChangeObstacle = Pool(BlockEffectMark.Build<BlockEffectChangeObstacle>);
        _listChangePositive = Pool(BlockEffectMark.Build<BlockEffectChangePositive>);
        _listReadyItemSkill = Pool(BlockEffectMark.Build<BlockEffectReadyItemSkill>);
        _listCritical = Pool(BlockEffectMark.Build<BlockEffectCritical>);
        _listBlockExplodePharaoh = Pool(BlockEffectMark.Build<BlockEffectExplodePharaoh>);
        _listExplodeRuinsTime = Pool(BlockEffectMark.Build<BlockEffectExplodeRuinsTime>);
        _listBlockRandomBox = Pool(BlockEffectRandomBox.Build);
        _listTrellMoveInfo = Pool(BlockEffectTrellMoveInfo.Build);
        _listSlateNubb = Pool(BlockEffectSlateNubb.Build);
        _listSlateDolgarru = Pool(BlockEffectSlateDolgarru.Build);
        _listPoisonCloud = Pool(BlockEffectPoisonCloud.Build);
        _listBlockEffectSquare = Pool(BlockEffectSquare.Build);
        _list2x2Skill = Pool(BlockEffect2x2Skill.Build);
        _listFlyParticle = Pool(BlockEffectFlyParticle.Build);
        _listFlyParticleCandy = Pool(BlockEffectFlyParticleCandy.Build);

        // These play on through a reset.
        _listBlockEffectExplodeGround = new(this, BlockEffectMark.Build<BlockEffectExplodeGround>);
        _listFlyParticlePaint = new(this, BlockEffectFlyParticlePaint.Build);
    }

    /// <summary>
    /// Has the window ready the pictures of the bursts and blasts that a stage sets off, particles and all, while the stage
    /// opens: so the frame in which one first goes off, busy already, need not read or upload them. One of each kind is
    /// made for it, that the pool would make at its first use anyway.
    /// </summary>
    public void PrepareBursts()
    {
        IEffectPool[] madeAtFirstUse =
        [
            _listBlockEffect5,
            _listCreateSpecialBlock,
            _listCreateSpecial5,
            _listBlock,
            _listBlockEffectBombx4,
            _listBlockEffectBombxBomb,
            _listBlockEffect5x5,
        ];
        foreach (var pool in madeAtFirstUse)
            pool.Fill(1);
        // A colour bomb throws a comet at each of its targets, and swells a copy of each as its comets land: about one
        // colour of a board of four.
        _listBlockEffect5.All[0].Prepare(ColourBombCopies);
        _listBlock.Fill(ColourBombCopies);
        foreach (var copy in _listBlock.All)
            copy.Prepare();
        Screen.Prepare(Object);
    }

    /// <summary>Hides what is left of a stage's effects. A flight that is under way still reports its arrival.</summary>
    public void Reset()
    {
        _listPoolToReset.ForEach(pool => pool.HideAll());
        scoreSpacing.Clear();
        foreach (var paint in _listFlyParticlePaint.Shown.Where(paint => paint.eBlock == E_Block.BORU))
            paint.Hide();
    }

    public Vector3 GetEffectPosition(Vector3 position) => position.WithZ(0);

    [Template(TemplateBundle)]
    internal static BlockEffectManager Build(SceneObject parent) =>
        parent.Child(nameof(BlockEffectManager)).Add<BlockEffectManager>();

    protected override void OrvelAwake()
    {
        _listBlockEffectExplode.Fill(50);
        _listBlockScore.Fill(50);
        _listFlyParticle.Fill(5);
        _listBlockEffectSquare.Fill(5);
        _listBlockEffectBomb.Fill(5);
        _listBlockEffect4.Fill(20);
    }

    private EffectPool<T> Pool<T>(Func<SceneObject, T> build)
        where T : BlockEffectBase
    {
        var pool = new EffectPool<T>(this, build);
        _listPoolToReset.Add(pool);
        return pool;
    }
}
