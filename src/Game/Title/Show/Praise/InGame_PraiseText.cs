using static Zav.E_PraiseAnimation;

namespace Zav;

/// <summary>The small banners that cheer when Zav speeds up, and the large one for fever, bonus time and a shuffle.</summary>
public sealed partial class InGame_PraiseText : Component
{
    /// <summary>How long a large banner keeps the small ones away.</summary>
    private const float QuietSeconds = 2;

    /// <summary>A small banner cuts off a lesser one that is younger than this.</summary>
    private const float CutSeconds = 0.3f;

    /// <summary>A small banner gives way to a greater one that is younger than this.</summary>
    private const float YieldSeconds = 0.5f;

    private static readonly WorldLocal<InGame_PraiseText> instance = new();

    public SceneObject blackBackground = null!;

    /// <summary>The large banner.</summary>
    public Skeleton ani = null!;

    /// <summary>The small banners: bam, boom and zaaaav.</summary>
    public Animator[] arrayNewAni = [];
    public bool isFeverOn;

    /// <summary>When each small banner was last asked for.</summary>
    private readonly double[] arrayTime = [double.MinValue, double.MinValue, double.MinValue];
    private double zavTime = double.MinValue;

    public static InGame_PraiseText Instance => instance.Value;

    /// <summary>Shows a small banner. Of those asked for in quick succession, only the greatest stays.</summary>
    public void ShowNewAni(E_PraiseAnimation type)
    {
        var isQuiet = isFeverOn || Time.Now < zavTime + QuietSeconds || InGame_Background.Instance.aniZav.isFinalFly;
        if (isQuiet || type is < bam or > zaaaav)
            return;

        var rank = (int)type;
        OVSound.Instance.effect.Play(
            type switch
            {
                bam => ExtraSoundFileName.praise1,
                boom => ExtraSoundFileName.praise3,
                _ => ExtraSoundFileName.praise5,
            }
        );
        arrayTime[rank] = Time.Now;
        if (arrayTime.Skip(rank + 1).Any(time => Time.Now < time + YieldSeconds))
            return;

        for (var lesser = 0; lesser < rank; lesser++)
        {
            if (Time.Now < arrayTime[lesser] + CutSeconds)
                arrayNewAni[lesser].SetTrigger("Stop");
        }
        var word = arrayNewAni[rank].Object.FindChild("Burst/Word")!.Get<Image>()!;
        word.Sprite = Sprite.Named($"show/word_{type}_{Language}");
        arrayNewAni[rank].SetTrigger("Show");
    }

    /// <summary>Shows the large banner, which closes by itself.</summary>
    public void Show(E_PraiseAnimation type)
    {
        switch (type)
        {
            case fever:
                AnnounceFever();
                break;
            case zavtime:
                zavTime = Time.Now;
                blackBackground.SetActive(true);
                break;
            case shuffle:
                OVSound.Instance.effect.Play(SoundFileName.bx2_shuffle);
                break;
        }

        ani.Object.SetActive(true);
        ani.Skin = Language;
        ani.Play($"{type}");
    }

    public void SetFeverTimeOff() => isFeverOn = false;

    public bool IsShowing() => ani.Object.IsActiveSelf;

    public void Close()
    {
        blackBackground.SetActive(false);
        ani.Object.SetActive(false);
    }

    protected override void OnWake()
    {
        instance.Value = this;
        ani.Completed += _ => Close();
    }

    // Or a banner that was cut short would play on at the start of the next stage.
    protected override void OnDisable() => Close();

    private void AnnounceFever()
    {
        foreach (var banner in arrayNewAni)
            banner.SetTrigger("Stop");
        OVSound.Instance.effect.Play(ExtraSoundFileName.fever_start);
        InGame_Background.Instance.Shake();
        isFeverOn = true;
        CallAfter(QuietSeconds, SetFeverTimeOff);
    }
}
