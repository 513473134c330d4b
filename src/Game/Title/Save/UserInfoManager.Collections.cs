/*
 * Records which collection pieces the player owns and which collection rewards were taken, all in
 * `userInfo.collectionInfos`, keyed by collection number. An entry appears only with its first
 * piece, so the queries read a missing entry as nothing owned, incomplete and unrewarded. Changes
 * go to the entry in memory first and then through `SaveUserInfo`. Two passes mend older progress,
 * each guarded by a preference; `OnWake` runs `CheckBugs` once both save files have loaded, and
 * the stage pass needs `userStageInfo` loaded before it.
 */
namespace Zav;

public sealed partial class UserInfoManager
{
    /// <summary>
    /// Stored on the device: under another name the preference reads 0 and the repair runs again.
    /// </summary>
    private const string PieceSlipRepairedKey = "CollectionBug11707";
    private const string StagePiecesCheckedKey = "CheckSCP";

    public CollectionInfo? GetCollectionInfo(int colNum) => userInfo.collectionInfos.GetValueOrDefault(colNum);

    public void SetCollectPiece(int colNum, int partNum)
    {
        if (GetCollectionInfo(colNum) is not { } collection)
        {
            // The table fixes the array's length here, with each piece starting as not owned.
            collection = new()
            {
                idx = colNum,
                arrayIsGetThisPiece = new bool[TableData.Instance.GetCollectionLength(colNum)],
            };
            userInfo.collectionInfos[colNum] = collection;
        }
        collection.Collect(partNum);
        SaveUserInfo();
    }

    public bool DoHaveCollectionPart(int colNum, int partNum) => GetCollectionInfo(colNum)?.Has(partNum) ?? false;

    public bool DoHaveCollectionPart(int puzzleNum)
    {
        var (colNum, partNum) = TableData.ConvertToColPart(puzzleNum);
        return DoHaveCollectionPart(colNum, partNum);
    }

    public bool IsCompletedCollection(int colNum) => GetCollectionInfo(colNum) is { IsComplete: true };

    /// <summary>
    /// Counting stored entries is enough, as a collection without one can't be complete.
    /// </summary>
    public int GetCompleteCollectionCount() => userInfo.collectionInfos.Keys.Count(IsCompletedCollection);

    /// <summary>Whether the reward of every collection has been taken.</summary>
    public bool IsCompletedCollectionAll() =>
        userInfo.collectionInfos.Count == TableData.Instance.GetCollectionAllCount()
        && userInfo.collectionInfos.Keys.All(GetCollectionRewarded);

    /// <summary>
    /// Only sets the mark: it neither checks completeness nor hands anything out. Without an entry
    /// nothing is marked, though the save still happens.
    /// </summary>
    public void SetCollectionRewarded(int colNum)
    {
        GetCollectionInfo(colNum)?.isRewarded = true;
        SaveUserInfo();
    }

    public bool GetCollectionRewarded(int colNum) => GetCollectionInfo(colNum) is { isRewarded: true };

    public bool IsRewardedByCollectAll() => userInfo.isRewardedByCollectAll;

    /// <summary>
    /// Goes by the table's numbers, 0 to count - 1, so a stored entry outside that range is not
    /// considered.
    /// </summary>
    public bool HasCollectionNotRewarded() =>
        Enumerable
            .Range(0, TableData.Instance.GetCollectionAllCount())
            .Any(colNum => IsCompletedCollection(colNum) && !GetCollectionRewarded(colNum));

    /// <summary>The highest collection of which the player owns a piece; 0 if there is none.</summary>
    public int GetNowCollectionNum() =>
        userInfo
            .collectionInfos.Where(entry => entry.Value.arrayIsGetThisPiece.Contains(true))
            .Select(entry => entry.Key)
            .Append(0)
            .Max();

    /// <summary>Once per installation, grants the pieces that three-star stages should have given.</summary>
    public void CheckStageAndCollectionPiece()
    {
        if (PreferenceStore.GetInt(StagePiecesCheckedKey, 0) == 1)
            return;

        foreach (var (stageNum, result) in userStageInfo)
        {
            if (
                result.clearStar != 3
                || TableData.Instance.GetStageData(stageNum) is not { giftbox_type: GiftBox.Piece } stage
            )
                continue;

            var (colNum, partNum) = TableData.ConvertToColPart(stage.puzzle_id);
            // Skipping owned pieces spares a full save for each. `SetCollectPiece` alters
            // `collectionInfos`, not the dictionary being enumerated.
            if (!DoHaveCollectionPart(colNum, partNum))
                SetCollectPiece(colNum, partNum);
        }
        // Set after the loop, so a pass cut short by an exception is repeated at the next call.
        PreferenceStore.SetInt(StagePiecesCheckedKey, 1);
    }

    /// <summary>Once per installation, repairs saves that hold the last piece of collection 16 without the one before it.</summary>
    public void CheckBugs()
    {
        if (PreferenceStore.GetInt(PieceSlipRepairedKey, 0) != 0)
            return;

        // Collects directly because the entry exists and one save follows below.
        if (GetCollectionInfo(16) is { } collection && collection.Has(7))
            collection.Collect(6);
        PreferenceStore.SetInt(PieceSlipRepairedKey, 1);
        SaveUserInfo();
    }
}
