namespace OrvelSoft;

// The keys of "GameConfig". Times are in seconds.
public sealed partial class GameConfig
{
    // Input and the board's pace.
    public float dragSensitivity = 0.3f; // The share of a cell that a drag must cover to be a swap.
    public float blockMoveSeconds;
    public float blockFallSeconds; // For each cell of a fall.
    public float specialBlockCreateSeconds;
    public float springBlockMoveSeconds;
    public float sectionScrollSeconds;
    public float blockBonusScoreSeconds;

    // Explosions.
    public float bomb4EffectDelay; // For each cell that a line blast travels.
    public float bombEffectDelay;
    public float bomb5EffectDelay; // The flight of a colour bomb's rays.
    public float bomb5EffectArriveDelay;
    public float bombMixCharacterEffectDelay;

    // Goals and limits.
    public float missionMoveToCenterSeconds;
    public float missionShowAtCenterSeconds;
    public float missionMoveToUISeconds;
    public float missionRemainCountUpExecutionTotalTime; // How long extra moves take to count up; 0 means a second.
    public int warningMoveCount;
    public int warningTimeCount;

    // An idle board.
    public float blockMatchHintSeconds;
    public float blockMatchHintGarroSeconds;
    public float blockFaceChangeSeconds; // Between the colours, which pull faces in turn.
    public float blockFaceChangeRestartSeconds;
    public int blockFaceChangeBlockCountMin;
    public int blockFaceChangeBlockCountMax;
    public int blockFaceChangeDelay;
    public float characterIdle2ChangeMinSeconds;
    public float characterIdle2ChangeMaxSeconds;

    // The start of a stage.
    public float ingameProductShowTime_OnShowSpecialGameGuide;
    public float ingameProductShowTime_OnShowGameHighlight;
    public float ingameProductShowTime_OnShowGameMission;
    public float inGameReadyItemPlayTimeMoveUp;
    public float inGameReadyItemPlayTimeChangeBlock;
    public float inGameReadyItemStartDelay;
    public float inGameReadyItemTouchLock;
    public float inGameReadyItemAutoSkipTime;

    // What a continue grants.
    public int continueGameMove1;
    public int continueGameMove2;
    public int continueGameLife;
    public int continueGameTime;
    public int continueGameBomb; // Turns for every count bomb.
    public int continueGameVolcano; // Turns for every volcano.

    // Bonus time.
    public byte bonusBlockPerLife;
    public byte bonusBlockPerSeconds;
    public byte bonusBlockPerMove; // The moves that one bonus special costs.
    public byte bonusBlockCreateCount; // The most specials made at once.
    public float bonusPlusSpeed; // The time scale while the specials go off.
    public float vemmTimeChangeBlockEffectSeconds;

    // The UFO's odds of each special, as shares of 100; the rest are colour bombs.
    public int ufoItemPercentageToHorizontal;
    public int ufoItemPercentageToVertical;
    public int ufoItemPercentageToBomb;
    public int ufoItemPercentageToNubb;

    // The stage from which each of the engine's items is open.
    public int itemLockReadyWing;
    public int itemLockReadyLine;
    public int itemLockReadyBomb;
    public int itemLockReadyNubb;
    public int itemLockIngameWing;
    public int itemLockIngameHammer;
    public int itemLockIngameUFO;
    public int itemLockIngameCross;
    public int itemLockIngameSwap;

    // Popups.
    public float blackCoverDefaultAlpha;
    public float blackCoverDarkAlpha;
    public float tooltipShowTime;
    public float cutSceneSkipSeconds;

    // Music.
    public float bgmVolume;
    public float bgmFadeOutTime;
    public float bgmFadeInTime;
    public float bgmFadeTickTime; // Between two steps of a fade.

    // The game server and its features.
    public string latestDevVersion = "";
    public string serverVersion = "";
    public int timeoutSeconds;
    public int webRequestRetryMax;
    public int downloadAlertPopupCount;
    public double longTimeRestart;
    public int checkTransactionMarket; // Above 0, the login notices include unfinished purchases.
    public int gemStoneLimit;
    public int ruinsOpenStage;
    public int myFriendsOpenStage;
    public int morrinInviteRecommendLimit;
    public int morrinInviteLimit;
    public int mailAdShowSeconds;
    public int mailAdHiddenNotShowSeconds;
    public int mailAdHideenShowSeconds;

    // Tindle.
    public float tindleSurfingSeconds;
    public float tindleWaterEdgeVertexOffset;
    public float tindleWaterPutOutFirePercentage; // The share of a fire's cell, from 0 to 1, that must be wet.
    public int tindleWaterSampleCount;
    public float tindleWaterCellMaterialSize;
    public float tindleBubbleSpeed;
    public float tindleBubbleSpeedStep;
    public float tindleBubbleDrag;
    public float tindleBubbleEmitterPerSec;

    // Kemble.
    public float kembleBombBoxEffectMoveSeconds;
    public int kembleDarkCloudRemoveTurn;
    public int kembleBomb1Damage;
    public int kembleBomb3Damage;

    // Garro.
    public byte attackDamageToMonster;
    public byte attackDamageToMonsterBySpecial;
    public byte attackDamageToMonsterByTower;
    public float pauseSecondsBySpecial;
    public float garroLifeWarningPercentage;
    public float garroMonsterAppearImmediatelySeconds;
    public int garroWindFanGoBackCount;
    public float garroSignalLampSeconds;
    public float garroSpiderPoisonCloudDuration;
    public float garroTutorialWaitForSeconds;

    // Sabbo.
    public float sabboCrystalShowDelaySeconds;
    public float sabboCrystalShowSeconds;
    public float sabboCrystalCollectEffectFlyToUISeconds;
    public int sabboUpperLaserWidth;
    public int sabboBottomLaserWidth;
    public float sabboIncorrectLaserPercent; // The width of a laser of the wrong colour, as a factor.

    // Trell.
    public float trellSoleCollectEffectFlySeconds; // Bonus time also waits this long after its last special.
    public float trellEggEffectMoveSeconds;
    public float trellRoadGuideLoopSeConds;

    // Boru and Ruins.
    public float boruSlateDolgarruEffectDelay;
    public float boruSlateNubbEffectDelay;
    public float ruinsCoinFlySeconds; // Boru's gems fly as long.

    // Tolvane and fever.
    public int tolvaneWing;
    public float tolvaneNubbTimes;
    public float tolvaneScore;
    public int feverBombCount;

    public QualityConfig qualityHigh;
    public QualityConfig qualityMedium;
    public QualityConfig qualityLow;

    public ScoreConfig score = new();

    // Consent.
    public bool isEU; // Set once the device's country is known.
    public string[] arrayStrIsoCodeForEU =
        "AT BE HR BG CY CZ DK EE FI FR DE GR HU IE IT LV LT LU MT NL PL PT RO SK SI ES SE GB".Split(' ');
}
