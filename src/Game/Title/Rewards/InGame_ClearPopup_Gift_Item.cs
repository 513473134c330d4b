/*
 * Builds one reward entry in code, fills it from a RewardInfo and can count its number upwards.
 * Call Show before PlayAni, because the counting goes on from the count that Show set. Both change
 * the number through ShowCount, which keeps nowCount and the visible text equal.
 */
namespace Zav;

/// <summary>One thing won, as the clear popup lists it: an icon with a count.</summary>
public sealed class InGame_ClearPopup_Gift_Item : Component
{
    /// <summary>
    /// "appear" holds the scale at 0 until 0.95 seconds, then grows it to 1 with a slight
    /// overshoot. "tick" starts at 1.14 and settles at 1, a small pop for each step.
    /// </summary>
    private static readonly StateMachine States = StateMachine
        .Of(
            Clip.Once("appear", 1.3).Scale("", (0, 0), (0.95, 0), (1.3, 1, Ease.OutBack)),
            Clip.Once("tick", 0.15).Scale("", (0, 1.14), (0.15, 1))
        )
        .On("Play", to: "tick");

    public Image imgInner = null!;
    public UiRect rt = null!;

    /// <summary>Its parent is the count's box.</summary>
    public Text textCount = null!;
    public Animator frameAni = null!;

    /// <summary>Seconds for each step of <see cref="PlayAni"/>.</summary>
    public float waitTime = 0.04f;

    public int nowCount { get; private set; }

    internal static InGame_ClearPopup_Gift_Item Build(SceneObject parent)
    {
        var entry = parent.RectChild("Gift", size: (140, 140));
        var item = new InGame_ClearPopup_Gift_Item { rt = entry };
        Kit.Picture(entry.Object, SpriteName.Ui.glow, size: (170, 170));
        item.imgInner = Kit.Picture(entry.Object, sprite: null, at: (0, 8), size: (108, 108));
        var countBox = entry.Object.ImageChild("Count", SpriteName.Ui.pill, at: (0, -46), size: (88, 40));
        item.textCount = Kit.Label(countBox.Object, width: 70, fontSize: 26);
        item.frameAni = entry.Object.Add(new Animator(States));
        return entry.Object.Add(item);
    }

    /// <summary>
    /// The count's box is hidden as a whole for collection pieces and infinite hearts, but nowCount
    /// is still set.
    /// </summary>
    public void Show(RewardInfo info)
    {
        rt.Object.SetActive(true);
        imgInner.Sprite = ResourceLoader.Instance.GetRewardSprite(info.type);
        textCount.Object.Parent!.SetActive(info.type is not (E_Reward.Collection or E_Reward.InfiniteHeart));
        ShowCount(info.count);
    }

    public void Hide() => rt.Object.SetActive(false);

    /// <summary>Counts up to a new total, one by one.</summary>
    public void PlayAni(int rubyAddValue) => StartRoutine(CountUp(rubyAddValue));

    /// <summary>
    /// The argument is the total to reach, not an amount to add. From 3 to 5 it waits twice, shows
    /// 4, waits once more and shows 5.
    /// </summary>
    private IEnumerator CountUp(int total)
    {
        // waitTime is read once here, so a change during a count only affects the next one.
        var step = Wait.Seconds(waitTime);
        yield return step;
        do
        {
            yield return step;
            frameAni.SetTrigger("Play");
            OVSound.Instance.effect.Play(SoundFileName.gemtime_count);
            ShowCount(nowCount + 1);
        } while (nowCount < total);
    }

    private void ShowCount(int count) => (nowCount, textCount.Value) = (count, $"{count}");
}
