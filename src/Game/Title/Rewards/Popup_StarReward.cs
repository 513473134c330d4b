/*
 * Rolls the contents of a star box, adds them to the player and lets them spill out of a chest.
 * Show first calls SetItem, which grants the rewards, fills the slots and sets the animator's
 * Count; the trigger that follows uses that number to choose between spill_2 and spill_3. The
 * roll, the three slots and these two clips must therefore agree on two or three rewards. Since
 * the grant comes before the animation, closing early loses nothing.
 */
namespace Zav;

/// <summary>Opens a full star box: rolls what is in it, grants that and shows it.</summary>
public sealed class Popup_StarReward : TitlePopup
{
    private const float SecondBoosterChance = 0.1f;
    /// <summary>
    /// The upper bound, itself excluded, for drawing a booster as a number; it relies on the
    /// boosters being the values of E_Reward from 0 to InGame_SwapBlock.
    /// </summary>
    private const int BoosterKinds = (int)E_Reward.InGame_SwapBlock + 1;
    private const double BurstTime = 0.6;

    private static readonly WorldLocal<Popup_StarReward> instance = new();

    private static readonly StateMachine States = StateMachine
        .Of(Clip.Still("closed"), Spilling(2), Spilling(3))
        .On("Show", to: "spill_2", when: ("Count", 2))
        .On("Show", to: "spill_3", when: ("Count", 3));

    public Animator ani = null!;

    /// <summary>The rubies, then the boosters.</summary>
    public Popup_StarReward_Item[] arrayItems = null!;

    public static Popup_StarReward Instance => instance.Value;

    internal static Popup_StarReward Build(SceneObject parent)
    {
        var popup = new Popup_StarReward();
        var shown = popup.AddTo(parent);
        Kit.Cover(shown, color: Festive.Night);
        var stage = shown.Child("Stage", 0, -70);
        stage.Add<PopIn>();
        Festive.Rays(stage, at: (0, 60), size: 760);
        Kit.Ribbon(stage, RewardStrings.StarBoxTitle, at: (0, 410), width: 480);
        Festive.Box(stage, "chest");
        popup.arrayItems = [.. Enumerable.Range(0, 3).Select(i => Popup_StarReward_Item.Build(stage, $"Item{i}"))];
        Festive.Sparks(stage, "Sparks", at: (0, 40), scale: 1.8f);
        Kit.Button(stage, Kit.Green, StringId.Ok, at: (0, -230), popup.Close, size: (256, 92)).Object.Name = "Ok";
        Festive.Confetti(stage);
        popup.ani = stage.Add(new Animator(States));
        return popup;
    }

    /// <summary>The caller has taken the stars out of the box.</summary>
    public void Show()
    {
        Open(Close);
        SetItem();
        ani.SetTrigger("Show");
        OVSound.Instance.effect.Play(SoundFileName.bx_giftbox_open);
    }

    public void Close() => Dismiss(Close);

    protected override void OnWake() => instance.Value = this;

    /// <summary>
    /// The button waits until the items are nearly in place: the last of three lands at 0.6 + 0.3 +
    /// 0.45 = 1.35, and the button is full size at 1.45.
    /// </summary>
    private static Clip Spilling(int count) =>
        Clip.Once($"spill_{count}", 1.6)
            .Bursting("chest", BurstTime)
            .Show("Confetti", from: BurstTime - 0.2)
            .Show("Ok", from: 1.2)
            .Scale("Ok", (1.2, 0), (1.45, 1, Ease.OutBack))
            .Each(
                count,
                (clip, i) =>
                {
                    var start = BurstTime + 0.15 * i;
                    // Spreads the items evenly about the middle: two land at -92.5 and 92.5, three
                    // at -185, 0 and 185.
                    var x = (i - (count - 1) / 2.0) * 185;
                    return clip.Move($"Item{i}", (start, 0, 0), (start + 0.45, x, 220, Ease.OutBack))
                        .Scale($"Item{i}", (start, 0), (start + 0.35, 1, Ease.OutBack));
                }
            );

    /// <summary>The first box ever is the same for everyone.</summary>
    private static List<RewardInfo> Roll(UserInfo user)
    {
        // Drawn even for the fixed first box, which thus uses up one random number too; moving it
        // below the check would shift the later draws.
        var hasSecondBooster = Rng.Game.Range(0f, 1f) < SecondBoosterChance;
        if (!user.isDoFirstCollectedStarOpen)
        {
            user.isDoFirstCollectedStarOpen = true;
            return [new(E_Reward.Ruby, 20), new(E_Reward.InGame_RemoveBlock, 1), new(E_Reward.Ready_Move, 1)];
        }

        // The upper bound is excluded, so this gives 10 to 30 rubies.
        List<RewardInfo> rewards = [new(E_Reward.Ruby, Rng.Game.Range(10, 31))];
        while (rewards.Count < (hasSecondBooster ? 3 : 2))
        {
            var booster = new RewardInfo((E_Reward)Rng.Game.Range(0, BoosterKinds), 1);
            // Boosters all have a count of 1, so an equal entry means the same kind, and the loop
            // draws again.
            if (!rewards.Contains(booster))
                rewards.Add(booster);
        }
        return rewards;
    }

    private void SetItem()
    {
        var player = UserInfoManager.Instance;
        var rewards = Roll(player.userInfo);
        // With two rewards the third slot is hidden, as spill_2 does not move it.
        foreach (var (i, item) in arrayItems.Index())
            item.SetActive(i < rewards.Count);
        foreach (var (reward, item) in rewards.Zip(arrayItems))
        {
            player.AddReward(reward);
            item.SetItemImage((int)reward.type);
            item.SetItemCount(reward.count);
        }
        ani.SetInt("Count", rewards.Count);
    }
}
