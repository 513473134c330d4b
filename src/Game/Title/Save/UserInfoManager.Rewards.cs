namespace Zav;

public sealed partial class UserInfoManager
{
    /// <summary>Bounds what can be bought; rewards are not capped.</summary>
    public const int MAX_RUBY = 99_999_999;

    /// <summary>The door through which every reward reaches the player, but for pieces (<see cref="SetCollectPiece"/>).</summary>
    public void AddReward(RewardInfo info)
    {
        switch (info.type)
        {
            case >= E_Reward.Ready_Move and <= E_Reward.InGame_SwapBlock:
                AddItem((E_Item)info.type, info.count);
                break;
            case E_Reward.Ruby:
                AddRuby(info.count);
                break;
            case E_Reward.Heart:
                AddHeart(info.count);
                break;
            case E_Reward.InfiniteHeart:
                StartInfiniteHearts();
                break;
        }
    }

    public int GetRubyCount() => userInfo.rubyCount;

    public bool CanAffordRuby(int rubyCount) => userInfo.rubyCount >= rubyCount;

    public bool CanBuyRuby(int buyRubyCount) => (long)userInfo.rubyCount + buyRubyCount <= MAX_RUBY;

    /// <summary>Does not check the balance: ask <see cref="CanAffordRuby"/> first.</summary>
    public void SpendRuby(int rubyCount)
    {
        if (rubyCount >= 0)
            UpdateRuby(-rubyCount);
    }

    public void AddRuby(int rubyCount)
    {
        if (rubyCount >= 0)
            UpdateRuby(rubyCount);
    }

    /// <summary>Changes the balance by <paramref name="rubyCount"/>.</summary>
    public void UpdateRuby(int rubyCount)
    {
        Change(user => user.rubyCount += rubyCount);
        TopBar?.SetRuby();
    }

    public int GetItemCount(E_Item itemType) => IsBooster(itemType) ? Stock(itemType) : 0;

    public bool IsItemAvailable(E_Item itemType) => GetItemCount(itemType) > 0;

    public void AddItem(E_Item itemType, int count)
    {
        if (!IsBooster(itemType))
            return;

        Stock(itemType) += count;
        SaveUserInfo();
        if (IsReadyBooster(itemType))
            Lobby_Ready_Popup.Instance.OrNull()?.ItemCountReset();
        else
            GameRoomUI.Instance.OrNull()?.inGameItem.OrNull()?.SetAllItemCount();
    }

    /// <summary>Spending more than there is leaves 0.</summary>
    public void SpendItem(E_Item itemType, int count)
    {
        if (!IsBooster(itemType))
            return;

        var left = Stock(itemType) = Math.Max(0, Stock(itemType) - count);
        SaveUserInfo();
        if (left == 0 && IsReadyBooster(itemType))
            Lobby_Ready_Popup.Instance.OrNull()?.ItemCountReset();
    }

    /// <summary>The stars in the star box.</summary>
    public int GetStarNowCount() => userInfo.collectedStarNowCount;

    /// <summary>The stars that open the star box.</summary>
    public int GetStarGoalCount() => userInfo.collectedStarGoalCount;

    /// <summary>The goal that a star box begun now would have.</summary>
    public int GetStarGoal() =>
        GetNowStageNum() switch
        {
            < 9 => 20,
            < 18 => 30,
            _ => 40,
        };

    public void AddStar(int count) => UpdateStar(count);

    public void UpdateStar(int count) => Change(user => user.collectedStarNowCount += count);

    /// <summary>Takes stars out of the box and sets its next goal.</summary>
    public void SpendStar(int count)
    {
        userInfo.collectedStarGoalCount = GetStarGoal();
        UpdateStar(-count);
    }

    public void SetLuckyBoxTimeNow() => Change(user => user.lastLuckyBoxTime = Time.LocalNow);

    private static bool IsBooster(E_Item item) => item is >= E_Item.Ready_Move and <= E_Item.InGame_SwapBlock;

    private static bool IsReadyBooster(E_Item booster) => booster < E_Item.InGame_RemoveBlock;

    private ref int Stock(E_Item booster) =>
        ref (IsReadyBooster(booster) ? userInfo.readyBoosterCounts : userInfo.ingameBoosterCounts)[
            (int)booster % UserInfo.BoostersPerGroup
        ];
}
