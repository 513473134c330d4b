/*
 * Keeps the player's results by stage: star records, item events and the current stage's ranking.
 * Star records arrive in bulk through SetStageScoreData or from a ranking through SetRankData, and
 * both paths end in UpdateStageScoreData, which also raises stageHighLevel. SetRankData files the
 * stars under CurrentLevel, so it must run while the ranked stage is still the chosen one. Star
 * totals are summed from the stored records at each call.
 */
namespace OrvelSoft;

public sealed partial class MyInfo
{
    /// <summary>The player's place in the current stage's ranking.</summary>
    public sealed class CurrentStageInfo
    {
        public int rank;
        public int score;
        public int star_score;
        public List<FriendStageRankData>? top_rank_list;
    }

    public sealed partial class StageProperties
    {
        public readonly CurrentStageInfo currentStageInfo = new();
        public readonly Dictionary<int, StageItemEventData> dicStageItemEventData = [];
        public int stageClearCountForReview;

        /// <summary>The highest stage that has a star.</summary>
        public int stageHighLevel;

        // From the last game-end reply.
        public int is_first_clear;
        public int popup_flag;
        public StageItemEventData? stage_item_event;

        private readonly Dictionary<int, StageScoreData> _dicStageScoreData = [];

        /// <summary>Adds star records to those held, and takes <see cref="stageHighLevel"/> from the new ones alone.</summary>
        public void SetStageScoreData(List<StageScoreData>? records)
        {
            // Reset first, because UpdateStageScoreData can only raise it. Null records leave it
            // at 0 while the stored ones stay.
            stageHighLevel = 0;
            records?.ForEach(UpdateStageScoreData);
        }

        public void UpdateStageScoreData(StageScoreData record)
        {
            // Replaces any record held for the stage. One without stars is stored too, but leaves
            // stageHighLevel as it was.
            _dicStageScoreData[record.stage] = record;
            if (record.star_score > 0)
                stageHighLevel = Math.Max(stageHighLevel, record.stage);
        }

        public StageScoreData? GetStageScoreData(int stageNum_) => _dicStageScoreData.GetValueOrDefault(stageNum_);

        public int GetTotalStar() => _dicStageScoreData.Values.Sum(record => record.star_score);

        /// <summary>The stars of the ten stages of one map section. Themes and their sections count from 1.</summary>
        public int GetStageStarCount(int nTheme_, int nSection_)
        {
            const int length = GameConfig.WORLDMAP_SECTION_LEVEL_COUNT_10;
            // With 20 stages to a theme and 10 to a section, theme 2, section 2 starts at 20 + 10
            // + 1 = 31 and ends at 40.
            var first = (nTheme_ - 1) * GameConfig.WORLDMAP_THEME_LEVEL_COUNT_20 + (nSection_ - 1) * length + 1;
            return Enumerable.Range(first, length).Sum(stage => GetStageScoreData(stage)?.star_score ?? 0);
        }

        /// <summary>Takes the current stage's ranking, with the player's row first, and raises its star record.</summary>
        public void SetRankData(StageRankData? rankData, List<FriendStageRankData>? topList)
        {
            if (rankData is null)
                return;

            currentStageInfo.rank = rankData.rank;
            currentStageInfo.score = rankData.score;
            currentStageInfo.star_score = rankData.star_score;
            currentStageInfo.top_rank_list = ArrangeRanking(
                topList ?? [],
                isRanked: rankData.rank != 0 || rankData.score != 0
            );
            RaiseStars(CurrentLevel, rankData.star_score);
        }

        public void SetStageItemEventDataList(List<StageItemEventData>? events)
        {
            dicStageItemEventData.Clear();
            foreach (var itemEvent in events ?? [])
            {
                // The first event for a stage wins; a later one is logged and dropped.
                if (!dicStageItemEventData.TryAdd(itemEvent.stage, itemEvent))
                    OVDebug.LogError($"Stage {itemEvent.stage} has a second item event.");
            }
        }

        public StageItemEventData? GetBestStageItemEventData(int stage_) =>
            dicStageItemEventData.GetValueOrDefault(stage_);

        /// <summary>
        /// Sorts and edits the given list itself, so a list passed to SetRankData changes too.
        /// Ranks 1, 2, 3 with the player third come out as 3, 1, 2. When rank and score are both 0,
        /// a row with just the user id goes last.
        /// </summary>
        private static List<FriendStageRankData> ArrangeRanking(List<FriendStageRankData> rows, bool isRanked)
        {
            var userId = Instance.account.user_id;
            rows.Sort((a, b) => a.rank.CompareTo(b.rank));
            if (rows.Find(row => row.user_id == userId) is { } own)
            {
                rows.Remove(own);
                rows.Insert(0, own);
            }
            if (!isRanked)
                rows.Add(new() { user_id = userId });
            return rows;
        }

        private void RaiseStars(int stage, int stars)
        {
            var record =
                GetStageScoreData(stage) ?? new() { stage = stage, newState = StageScoreData.E_NewState.NEW_STAGE };
            // Stars only go up: 2 then 3 marks NEW_SCORE, 0 then 2 marks NEW_STAGE, and 3 then 1
            // changes neither stars nor state.
            if (record.star_score < stars)
            {
                record.newState =
                    record.star_score == 0 ? StageScoreData.E_NewState.NEW_STAGE : StageScoreData.E_NewState.NEW_SCORE;
                record.star_score = stars;
            }
            // Runs even when no stars were gained, so that a stage without a record gets one.
            UpdateStageScoreData(record);
        }
    }
}
