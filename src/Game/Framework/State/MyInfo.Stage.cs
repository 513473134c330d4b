namespace OrvelSoft;

public sealed partial class MyInfo
{
    /// <summary>The chosen stage's type, game mode and round, and the records that a server keeps of stages.</summary>
    public sealed partial class StageProperties
    {
        public const int STAGE_COUNT_IN_CHAPTER = 30;
        public const int HISTERIC_STAGE_COUNT_IN_CHAPTER = 4;
        public const int SPECIAL_STAGE_VALUE = 1;

        private E_GameMode _eGameMode = E_GameMode.TINDLE;
        private E_StageType _eStageTypeCurrent = E_StageType.NORMAL;
        private int _roundCurrent = 1;

        /// <summary>The round being played. Only a stage of rounds has any but 1.</summary>
        public int roundCurrent
        {
            get => HasRounds ? _roundCurrent : 1;
            set
            {
                if (HasRounds)
                    _roundCurrent = value;
            }
        }

        /// <summary>The stage's number of rounds. Every read counts them anew, so setting it has no lasting effect.</summary>
        public int maxRoundCurrent
        {
            get => field = HasRounds ? Instance.ui.GetSpecialDungeonMaxRound() : 1;
            set;
        } = 1;

        /// <summary>The next stage to play.</summary>
        public int currentHighStage => UserInfoManager.Instance.GetNowStageNum();

        public string getStageStringCurrent => GetStageString(CurrentLevel);

        public int getThemeIdCurrent => CurrentLevel / STAGE_COUNT_IN_CHAPTER + 1;

        public E_StageColor eStageColorCurrent =>
            _eStageTypeCurrent switch
            {
                E_StageType.SPECIAL_DUNGEON => E_StageColor.SPECIAL,
                E_StageType.RUINS or E_StageType.TIME_ATTACK => E_StageColor.RUINS,
                _ => E_StageColor.GREEN,
            };

        private bool HasRounds => _eStageTypeCurrent == E_StageType.SPECIAL_DUNGEON;

        /// <summary>The mode being played. In a stage of rounds, each round has its own.</summary>
        public E_GameMode GetGameMode() => HasRounds ? GetGameModeFromStageIndex(CurrentLevel) : _eGameMode;

        /// <summary>The mode of a stage's round of the current number; NONE if the catalogue lacks it.</summary>
        public E_GameMode GetGameModeFromStageIndex(int nStageIndex_) =>
            OVUIConfig.Instance.GetStageInfo(nStageIndex_, roundCurrent).eGameMode;

        public void SetGameMode(int stageIndex_) => _eGameMode = GetGameModeFromStageIndex(stageIndex_);

        public void SetGameMode(E_GameMode eGameMode_) => _eGameMode = eGameMode_;

        public E_StageType GetStageType() => _eStageTypeCurrent;

        /// <summary>Between NORMAL and SPECIAL_DUNGEON it is the catalogue that decides.</summary>
        public void SetStageType(E_StageType eStageType_) =>
            _eStageTypeCurrent = eStageType_ is E_StageType.NORMAL or E_StageType.SPECIAL_DUNGEON
                ? OVUIConfig.Instance.GetStageTypeFromLevel(CurrentLevel)
                : eStageType_;

        public bool IsSpecialDungeonAndRemainRound() => HasRounds && _roundCurrent != maxRoundCurrent;

        /// <summary>Forgets what one round hands to the next: its number, the moves left and the advert for more.</summary>
        public void ResetSpecialStageLocalProperties()
        {
            InGame_TopCanvas.Instance.OrNull()?.Init();
            roundCurrent = 1;
            GameRoomUI.Registered?.mission.conditionMove.SetRemainCount(0);
        }

        /// <summary>The name by which the catalogue, the layout and the mode config know a board.</summary>
        public string GetStageString(E_StageType eStageType_, int currentLevel_, int round_) =>
            eStageType_ switch
            {
                E_StageType.SPECIAL_DUNGEON => $"{currentLevel_}_r{round_}",
                E_StageType.RUINS => $"{currentLevel_}_h",
                E_StageType.TIME_ATTACK => $"{currentLevel_}_t",
                _ => $"{currentLevel_}",
            };

        public string GetStageString(int currentLevel_, int round_) =>
            GetStageString(_eStageTypeCurrent, currentLevel_, round_);

        public string GetStageString(int currentLevel_) => GetStageString(currentLevel_, roundCurrent);

        public string GetChapterString(int levelIndex_, E_StageType eStageType_)
        {
            var chapter = eStageType_ switch
            {
                E_StageType.NORMAL or E_StageType.SPECIAL_DUNGEON => (levelIndex_ - 1) / STAGE_COUNT_IN_CHAPTER + 1,
                E_StageType.RUINS => (levelIndex_ - 1) / HISTERIC_STAGE_COUNT_IN_CHAPTER + 1,
                _ => 1,
            };
            return $"theme_index_{chapter}";
        }

        public string GetThemeStringRuntimeOnly() => GetChapterString(CurrentLevel, _eStageTypeCurrent);

        public int GetThemeByStage(int nStage_) =>
            (int)Math.Ceiling(nStage_ / (double)GameConfig.WORLDMAP_THEME_LEVEL_COUNT_20);

        public int GetThemeByRuinsStage(int nStage_) =>
            (int)Math.Ceiling(nStage_ / (double)GameConfig.RUINS_COUNT_IN_THEME);

        /// <summary>No theme of this title has a tint.</summary>
        public Color GetThemeColor(int nTheme_, bool bWorldmap_) => Color.Clear;
    }
}
