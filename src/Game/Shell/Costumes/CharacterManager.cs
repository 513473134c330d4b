namespace OrvelSoft;

/// <summary>Hands character costumes out by id and level, and keeps every one made for the next to ask for that id.</summary>
public sealed class CharacterManager : OVSceneSingleton<CharacterManager>
{
    public const int REWARD_BALLOON_SPACE_AT_GRADE = 20;
    public const int TUTORIAL_REWARD_CHAR_TINDLE = 10002;
    public const int TUTORIAL_REWARD_CHAR_KEMBLE = 11002;
    public const int TUTORIAL_REWARD_CHAR_OXLEY = 12002;
    public const int TUTORIAL_REWARD_CHAR_GARRO = 13002;
    public const int TUTORIAL_REWARD_CHAR_SABBO = 14002;
    public const int TUTORIAL_REWARD_CHAR_TRELL = 15002;
    public const int TUTORIAL_REWARD_CHAR_BORU = 16002;
    public const string IDLE1 = "Idle1";
    public const string IDLE2 = "Idle2";
    public const string DELIGHT1 = "Delight1";
    public const string DELIGHT2 = "Delight2";
    public const string SADNESS = "Sadness";
    public const string KEMBLE_ATTACK = "Attack";
    public const string GARRO_EMERGENCY = "Emergency";
    public const string SABBO_SATISFACTION = "Satisfaction";
    public const string TRELL_DASH = "Dash";

    public Dictionary<int, List<CharacterCostume>>? dicCostumePool;
    public List<CharacterCostume>? listCharacterCostumePool;
    public List<E_GameMode>? listLineUp;
    public bool bPreloadAll;
    public Dictionary<E_GameMode, bool>? dicPreloadCharacter;
    public Action? onCompletePreloadAll;

    /// <summary>Makes the skeleton of a character and names its skins; none for a character without one.</summary>
    private Func<int, (Skeleton Skeleton, string BaseSkinName)?>? _skeletonOf;

    public enum E_CharacterPlace
    {
        NONE,
        WORLD_MAP,
        GAME_CLEAR,
        GAME_FAILED,
        SHIP,
        READY,
    }

    /// <summary>The seven default characters, one of each kind, in the order of the kinds.</summary>
    public static int default_character_tindle => DefaultIds[0];

    public static int default_character_kemble => DefaultIds[1];

    public static int default_character_oxley => DefaultIds[2];

    public static int default_character_garro => DefaultIds[3];

    public static int default_character_sabbo => DefaultIds[4];

    public static int default_character_trell => DefaultIds[5];

    public static int default_character_boru => DefaultIds[6];

    /// <summary>The ids of the default characters in ascending order; each id up to the next is a character of that kind.</summary>
    private static int[] DefaultIds => [10001, 11001, 12001, 13001, 14001, 15001, 16001];

    public void Initialize()
    {
        bPreloadAll = false;
        dicPreloadCharacter ??= new()
        {
            [E_GameMode.TINDLE] = false,
            [E_GameMode.KEMBLE] = false,
            [E_GameMode.OXLEY] = false,
            [E_GameMode.GARRO] = false,
            [E_GameMode.SABBO] = false,
            [E_GameMode.BORU] = false,
            [E_GameMode.TRELL] = false,
        };
        listLineUp ??=
        [
            E_GameMode.BORU,
            E_GameMode.TINDLE,
            E_GameMode.TRELL,
            E_GameMode.GARRO,
            E_GameMode.KEMBLE,
            E_GameMode.SABBO,
            E_GameMode.OXLEY,
        ];
        dicCostumePool ??= [];
        listCharacterCostumePool ??= [];
    }

    /// <summary>Sets where the skeletons of new costumes come from.</summary>
    public void SetSkeletonSource(Func<int, (Skeleton Skeleton, string BaseSkinName)?> skeletonOf) =>
        _skeletonOf = skeletonOf;

    public static CharacterCostume.E_Skin GetSkin(int id, int lv) =>
        CharacterData.GetCostumeIdx(id, lv) switch
        {
            0 => CharacterCostume.E_Skin.SKIN_01,
            1 => CharacterCostume.E_Skin.SKIN_02,
            2 => CharacterCostume.E_Skin.SKIN_03,
            _ => CharacterCostume.E_Skin.NONE,
        };

    public CharacterCostume GetCharacter(
        SceneObject transParent,
        int id,
        int lv,
        Vector2 vecLocalPosition,
        Vector3 vecScale,
        int sortingOrder
    ) =>
        GetCharacter(
            transParent,
            id,
            GetSkin(id, lv),
            vecLocalPosition,
            vecScale,
            CharacterCostume.E_LoadType.SYNC,
            sortingOrder
        );

    /// <inheritdoc cref="GetCharacter(SceneObject, int, int, Vector2, Vector3, int)"/>
    public CharacterCostume GetCharacterAsync(
        SceneObject transParent,
        int id,
        int lv,
        Vector2 vecLocalPosition,
        Vector3 vecScale,
        int sortingOrder
    ) => GetCharacter(transParent, id, lv, vecLocalPosition, vecScale, sortingOrder);

    /// <summary>A free costume of that character, shown under the parent. The load type changes nothing.</summary>
    public CharacterCostume GetCharacter(
        SceneObject transParent,
        int id,
        CharacterCostume.E_Skin eSkin,
        Vector2 vecLocalPosition,
        Vector3 vecScale,
        CharacterCostume.E_LoadType eLoadType,
        int sortingOrder
    )
    {
        var costume = GetCharacterCostume(id);
        costume.bShowStarGrade = true;
        costume.Show(transParent, id, eSkin, vecLocalPosition, vecScale, sortingOrder, eLoadType);
        return costume;
    }

    /// <summary>The first free costume of the id, or a new one, which has a skeleton if the source knows the id.</summary>
    public CharacterCostume GetCharacterCostume(int nID)
    {
        var pool = listCharacterCostumePool ??= [];
        pool.RemoveAll(costume => !costume.Exists());
        if (pool.Find(costume => !costume.isUse && costume.id == nID) is { } free)
            return free;

        var made = SceneObject.Create(nameof(CharacterCostume)).Add<CharacterCostume>();
        made.Object.SetActive(false);
        made.SetID(nID, CharacterCostume.E_Skin.NONE);
        GiveSkeleton(made, nID);
        pool.Add(made);
        return made;
    }

    /// <summary>Gives a costume the skeleton of a character, if the source knows one.</summary>
    public void GiveSkeleton(CharacterCostume costume, int nID)
    {
        if (_skeletonOf?.Invoke(nID) is var (skeleton, baseSkinName))
            costume.SetSkeleton(skeleton, baseSkinName);
    }

    /// <summary>Has the costumes that follow a character show it as it has become, if it kept its kind and skin.</summary>
    public void UpdateInObserver(int nIDBefore, int nLVBefore, int nIDAfter, int nLVAfter)
    {
        var skinBefore = GetSkin(nIDBefore, nLVBefore);
        foreach (
            var costume in (listCharacterCostumePool ?? []).Where(costume =>
                costume.Exists()
                && costume.id == nIDBefore
                && costume.isUse
                && costume.isInObserver
                && GetCharacterTypeByID(nIDBefore) == GetCharacterTypeByID(nIDAfter)
                && costume.skin == skinBefore
            )
        )
            costume.UpdateCharacter(nIDAfter, GetSkin(nIDAfter, nLVAfter));
    }

    public static void ReleaseCharacterCostume(ref CharacterCostume?[] array)
    {
        foreach (var costume in array)
            costume.OrNull()?.Release();
        Array.Clear(array);
    }

    public static void ReleaseCharacterCostume(ref List<CharacterCostume> list)
    {
        foreach (var costume in list)
            costume.OrNull()?.Release();
        list.Clear();
    }

    public static bool IsBasicCharacter(int nCharId) => DefaultIds.Contains(nCharId);

    public E_GameMode GetCharacterTypeByID(int nID) =>
        DefaultIds.Count(first => nID >= first) switch
        {
            0 => E_GameMode.NONE,
            var kinds => (E_GameMode)(kinds - 1),
        };

    /// <summary>The default character of a kind; none for a kind that has none.</summary>
    public static int? GetDefaultCharacter(E_GameMode eType) =>
        eType is >= E_GameMode.TINDLE and <= E_GameMode.BORU ? DefaultIds[(int)eType] : null;

    public static string GetCharacterSkeletonAnimationName(E_CharacterPlace ePlace) =>
        ePlace switch
        {
            E_CharacterPlace.GAME_CLEAR or E_CharacterPlace.SHIP => DELIGHT2,
            E_CharacterPlace.GAME_FAILED => SADNESS,
            _ => IDLE1,
        };

    public E_GameMode GetCharacterByOrderInLineUp(int nOrder) =>
        listLineUp is { } lineUp && nOrder >= 0 && nOrder < lineUp.Count ? lineUp[nOrder] : E_GameMode.NONE;

    public int GetOrderByCharacterInLineUp(E_GameMode eGameMode) =>
        eGameMode is >= E_GameMode.TINDLE and <= E_GameMode.BORU ? listLineUp?.IndexOf(eGameMode) ?? -1 : -1;

    /// <summary>Does nothing.</summary>
    public void PreloadEquip() { }

    protected override void OrvelAwake() => Initialize();
}
