namespace OrvelSoft;

public sealed partial class MyInfo
{
    /// <summary>What the screens ask about a stage: its rounds, and the popups of its type.</summary>
    public sealed class MyInfoUI
    {
        public readonly PopupFromStageTypeResult<PopupGameClearSpecial> popupGameClear = new();

        public int GetSpecialDungeonMaxRound() => GetRoundCount(CurrentLevel);

        /// <summary>How many rounds a stage has before the first one missing from the catalogue.</summary>
        public int GetRoundCount(int stageNum) =>
            Enumerable
                .Range(1, GameConfig.SPECIAL_DUNGEON_MAX_ROUND)
                .TakeWhile(round => OVUIConfig.Instance.GetStageInfo(stageNum, round).eGameMode != E_GameMode.NONE)
                .Count();

        /// <summary>An empty slot for each round; null for a stage type without rounds.</summary>
        public CharacterData?[]? GetCurrentStagePopupCharacterDataArray() =>
            Instance.stage.GetStageType() == E_StageType.SPECIAL_DUNGEON
                ? new CharacterData?[GetSpecialDungeonMaxRound()]
                : null;

        /// <summary>A popup that serves every stage type.</summary>
        public class PopupFromStageType<T>
            where T : AbstractPopup
        {
            public T? Get() => PopupSingleton.Instance.Get<T>();

            public virtual void Show() => PopupSingleton.Instance.Show<T>();

            public void Hide() => PopupSingleton.Instance.Hide<T>();
        }

        /// <summary>The popup of a stage's result.</summary>
        public sealed class PopupFromStageTypeResult<T> : PopupFromStageType<T>
            where T : AbstractPopup;

        /// <summary>One popup each for normal, special, ruins and time-attack stages.</summary>
        public class PopupFromStageType<T1, T2, T3, T4>
            where T1 : AbstractPopup
            where T2 : AbstractPopup
            where T3 : AbstractPopup
            where T4 : AbstractPopup
        {
            private static (Func<AbstractPopup?> Get, Action Show, Action Hide) Current =>
                Instance.stage.GetStageType() switch
                {
                    E_StageType.SPECIAL_DUNGEON => CallsOf(new PopupFromStageType<T2>()),
                    E_StageType.RUINS => CallsOf(new PopupFromStageType<T3>()),
                    E_StageType.TIME_ATTACK => CallsOf(new PopupFromStageType<T4>()),
                    _ => CallsOf(new PopupFromStageType<T1>()),
                };

            public AbstractPopup? Get() => Current.Get();

            public virtual void Show() => Current.Show();

            public void Hide() => Current.Hide();

            private static (Func<AbstractPopup?>, Action, Action) CallsOf<T>(PopupFromStageType<T> popup)
                where T : AbstractPopup => (popup.Get, popup.Show, popup.Hide);
        }
    }
}
