namespace Zav;

/// <summary>
/// The title's ten tables and the questions that the game asks of them. Nothing writes them. A table that has not
/// arrived yet is empty, and of two rows with one id the first counts.
/// </summary>
public sealed class TableData
{
    public const int MAX_STAGE = 990;
    public const int MAX_MAP = 32;
    public const int MAX_COLLECTION = 32;
    public const int STAGES_PER_MAP = 30;

    /// <summary>Stands for the stage of a piece that no stage gives: further than any player can get.</summary>
    public const int UNREACHABLE_STAGE = 4567;

    private const int FirstCollectionId = 10100;
    private const int IdsPerCollection = 100;
    private const int RubyShopType = 1;

    private static readonly WorldLocal<TableData> instance = new(() => new());

    public List<StageData> stageZav = [];
    public List<CollectionData> collectionZav = [];
    public List<CollectionRewardData> collectionRewardZav = [];
    public List<GoodsData> goodsZav = [];
    public List<ItemData> itemZav = [];
    public List<StringData> stringZav = [];
    public List<ThemeData> themeZav = [];
    public List<ShopData> shopZav = [];
    public List<PackageData> packageZav = [];
    public List<AdsData> adsZav = [];

    private int _lastStageNum;

    public static TableData Instance
    {
        get => instance.Value;
        internal set => instance.Value = value;
    }

    public bool isLoadedAll { get; internal set; }

    /// <summary>The highest stage number in the table.</summary>
    public int lastStageNum
    {
        get
        {
            if (_lastStageNum == 0 && stageZav.Count > 0)
                _lastStageNum = Math.Clamp(stageZav.Max(row => row.id), 0, MAX_STAGE);
            return _lastStageNum;
        }
    }

    public StageData? GetStageData(int stageNum) => stageZav.Find(row => row.id == stageNum);

    /// <summary>The first later stage that has a gift, or <see cref="MAX_STAGE"/>.</summary>
    public int GetNextGiftStage(int nowStageNum) =>
        stageZav
            .Where(row => row.id > nowStageNum && row.giftbox_type != GiftBox.None)
            .Select(row => row.id)
            .Append(MAX_STAGE)
            .Min();

    public int GetRewardByStage(int stageNum) => GetStageData(stageNum)?.item_id ?? -1;

    /// <summary>The kind of gift that floats over the stage's button; see <see cref="GiftBox"/>.</summary>
    public int GetBalloon(int stageNum) => GetStageData(stageNum)?.giftbox_type ?? GiftBox.None;

    public int GetCollectionPartByStage(int stageNum) => GetStageData(stageNum)?.puzzle_id ?? -1;

    public ThemeData? GetThemeData(int mapNum) => themeZav.Find(row => row.id == mapNum);

    /// <summary>The look of a map; the jungle for one without a row.</summary>
    public E_Theme GetBaseTheme(int num) => GetThemeData(num)?.base_theme ?? E_Theme.jungle;

    public string? GetThemeLobbyTemplateName(int num) => GetThemeTemplateName("earth_lobby", num);

    public string? GetThemeInGameTemplateName(int num) => GetThemeTemplateName("earth_ingame", num);

    public int GetThemeCount() => Math.Min(themeZav.Count, MAX_MAP + 1);

    public int GetCollectionAllCount() => Math.Min(collectionRewardZav.Count, MAX_COLLECTION + 1);

    /// <summary>The number of pieces; 0 for a collection without a row.</summary>
    public int GetCollectionLength(int colNum) => GetCollectionRow(colNum)?.length ?? 0;

    /// <summary>The reward for completing a collection; the empty reward for one without a row.</summary>
    public RewardInfo GetCollectionReward(int colNum) =>
        GetCollectionRow(colNum) is { } row ? new(row.reward, row.count) : default;

    /// <summary>The stage that gives a piece, or <see cref="UNREACHABLE_STAGE"/>.</summary>
    public int GetCollectionStageByNum(int colNum, int partNum)
    {
        var puzzleId = ConvertToPuzzleId(colNum, partNum);
        return stageZav.Find(row => row.puzzle_id == puzzleId)?.id ?? UNREACHABLE_STAGE;
    }

    public static int ConvertToPuzzleId(int colNum, int partNum) => CollectionId(colNum) + partNum + 1;

    /// <summary>Undoes <see cref="ConvertToPuzzleId"/> for pieces 0 to 8.</summary>
    public static (int colNum, int partNum) ConvertToColPart(int puzzleNum) =>
        ((puzzleNum - CollectionId(-1)) / IdsPerCollection - 1, puzzleNum % 10 - 1);

    public ShopData? GetShopDataById(int id) => shopZav.Find(row => row.id == id);

    public ShopData? GetShopDataByProductId(string id) => shopZav.Find(row => row.product_id == id);

    public List<ShopData> GetPackageShopDatas() => GetOffers(row => row.is_package);

    public List<ShopData> GetRubyShopDatas() => GetOffers(row => !row.is_package && row.shop_type == RubyShopType);

    /// <summary>The offers that sell one kind of reward.</summary>
    public List<ShopData> GetItemList(E_Reward type) => GetOffers(row => row.sell_item_id == type);

    public PackageData? GetPackageData(int packageId) => packageZav.Find(row => row.id == packageId);

    /// <summary>A text in the player's language, English standing in for those without a column; empty for an unknown id.</summary>
    public string GetLocalString(int id) =>
        stringZav.Find(row => row.id == id) is { } row ? UILanguage.Pick(row.en, row.kor, row.de) : "";

    /// <summary>Picks an id with a chance of its rate over the sum: the last if all rates are 0, and -1 from an empty list.</summary>
    public int GetRandomIdByRate(IReadOnlyList<RandomIdRate> list)
    {
        var ticket = Rng.Game.Range(0, list.Sum(candidate => candidate.rate));
        foreach (var (id, rate) in list)
        {
            if (ticket < rate)
                return id;
            ticket -= rate;
        }
        return list.Count > 0 ? list[^1].id : -1;
    }

    public RewardInfo GetRandomLuckyBox() => GetRandomReward(81000, 81998);

    public RewardInfo GetRandomDailyReward() => GetRandomReward(82000, 82998);

    /// <summary>The reward of a row of the ads table; the empty reward without one.</summary>
    public RewardInfo GetDailyRewardById(int id) =>
        adsZav.Find(row => row.id == id) is { } row ? new(row.e_reward, row.count) : default;

    private static int CollectionId(int colNum) => FirstCollectionId + IdsPerCollection * colNum;

    private CollectionRewardData? GetCollectionRow(int colNum) =>
        collectionRewardZav.Find(row => row.id == CollectionId(colNum));

    private List<ShopData> GetOffers(Func<ShopData, bool> matches) =>
        [.. shopZav.Where(matches).OrderBy(row => row.id)];

    private RewardInfo GetRandomReward(int firstId, int lastId)
    {
        var rows = adsZav.Where(row => row.id >= firstId && row.id <= lastId);
        return GetDailyRewardById(GetRandomIdByRate([.. rows.Select(row => new RandomIdRate(row.id, row.rate))]));
    }

    private string? GetThemeTemplateName(string prefix, int mapNum)
    {
        if (GetThemeData(mapNum) is not { } theme)
        {
            OVDebug.LogError("해당테마 없어요!");
            return null;
        }
        return theme.variation_num == 0
            ? $"{prefix}_{theme.base_theme}"
            : $"{prefix}_{theme.base_theme}_{theme.variation_num}";
    }
}
