namespace Game.Tests;

/// <summary>A booted game with one board view, which the test drives in place of a controller.</summary>
internal sealed class ViewedBoard : IDisposable
{
    private readonly BareBoard _rules;

    public ViewedBoard(string sketch, int seed = 1)
    {
        Host = GameDriving.NewHost(new() { Seed = seed });
        _rules = new(Host);
        GameApp.Start();
        Host.RunUntil(() => GameDriving.IsPlayOffered);
        Container.Instance.UnloadMainTitle();

        _rules.Load(sketch);

        Scene = SceneObject.Create("Stage").Add<Stage>();
        Container.Instance.RegisterScene(Container.Instance.GetCurrentSceneType(), Scene);
        View.Create(0, LevelMap.Instance.sections[0], 1, E_Direction.NONE);
        View.StartSection(null);
    }

    public HeadlessHost Host { get; }

    public Stage Scene { get; }

    public GameViewBase View => Scene.currentView;

    public ThreeMatchModel Model => ThreeMatchModel.Instance;

    public BlockInfo this[int x, int y] => Model.GetBlockInfo(x, y)!;

    /// <summary>The colours as the sprites show them, in the stage notation; a dot where no fruit shows.</summary>
    public string Picture =>
        string.Join(
            " / ",
            Model
                .AllBlocks()
                .Select(block =>
                    View.GetBlockSprite(block)?.eBlock is { } color && color.IsPlainColor()
                        ? ContentBuild.Signs.Colors[(int)color]
                        : '.'
                )
                .Chunk(Model.row)
                .Reverse()
                .Select(line => string.Join(' ', line))
        );

    /// <summary>Starts something and runs until it calls back, which it must do once and only once.</summary>
    public void Await(Action<Action> start)
    {
        int calls = 0;
        start(() => Assert.Equal(1, ++calls));
        Host.RunUntil(() => calls > 0, limitSeconds: 10);
    }

    /// <summary>Drags a block, and records what that removes. False when the swap came back.</summary>
    public bool Swap(BlockInfo from, E_Direction direction)
    {
        var onto = Model.GetBlockBeingSwapped(from, direction)!;
        BlockInfo.SwapInfo(onto, from);
        bool cameBack = false;
        Await(done =>
        {
            View.delegateCompleteSwapBlock = (_, _, _, bReturn) =>
            {
                cameBack = bReturn;
                done();
            };
            View.SwapBlockSprite(onto, from, direction, bReturn: false);
        });

        if (cameBack)
            BlockInfo.SwapInfo(onto, from);
        else
            _rules.RecordSwap(onto, from, direction);
        return !cameBack;
    }

    public void Explode()
    {
        View.ClearPlayingEffectList();
        View.CreateNewSpecialBlock();
        Await(done => View.ExplodeAllBlockRemoveList(() => done()));
    }

    public void Refill()
    {
        _rules.Refill();
        Await(done => View.FillRandomBlockAtEmptyLocation(() => done()));
    }

    /// <summary>Plays the recorded removals and all their cascades.</summary>
    public void Settle()
    {
        do
        {
            Explode();
            Refill();
            Assert.Empty(View.FindMismatches());
            _rules.Cascade();
        } while (Model.explodeBlockInfoList.Count > 0);
    }

    public void Dispose() => Host.Dispose();

    /// <summary>The little that the view and its sprites ask of a running stage.</summary>
    internal sealed class Stage : SceneBehaviour
    {
        public RandomBoxItemDef[]? RandomBoxItems { get; set; }

        public override E_PlayingState GetPlayingState() => E_PlayingState.PLAYING;

        public override RandomBoxItemDef[]? GetRandomBoxItemDefArray() => RandomBoxItems;

        public override int GetCountBombDef() => 5;

        protected override void OrvelAwake() => _viewCurrent = Object.Child("View").Add<GameViewBase>();
    }
}
