namespace Zav;

/// <summary>
/// The letters Z, A and V on the HUD. Each square that the player makes lights one; all three start a fever, and each of
/// its turns puts one out again.
/// </summary>
public sealed partial class InGame_Fever : Component
{
    public const int Letters = 3;

    /// <summary>The stage that teaches fever, where the third letter never keeps the player waiting.</summary>
    private const int TutorialStage = 11;

    private static readonly WorldLocal<InGame_Fever?> instance = new();

    public readonly bool[] arrayIsCollected = new bool[Letters];
    public readonly Image[] arrayZavTextItem = new Image[Letters];

    /// <summary>The glow that each letter has during fever.</summary>
    public readonly SceneObject[] arrayZavTextFever = new SceneObject[Letters];
    public readonly Animator[] arrayZavFeverTextAni = new Animator[Letters];
    public bool isFever;
    public int feverLeftTurn;

    /// <summary>Play has stopped: no fever starts, and the pause popup stays closed.</summary>
    public bool isGameEnd;

    public static InGame_Fever Instance => instance.Value!;

    /// <summary>Whether there is a HUD, and it is in a fever.</summary>
    public static bool IsRunningNow => Instance is { IsAlive: true, isFever: true };

    /// <summary>A letter has flown in from the board.</summary>
    public void ArriveEffect(int typeNum)
    {
        OVSound.Instance.effect.Play(SoundFileName.gauge_charge);
        Light(typeNum, true);
        // With one letter to go, the fever is near enough for its pictures to be worth holding.
        if (!isFever && arrayIsCollected.Count(isLit => !isLit) == 1)
            InGame_Background.Instance.PrepareFever();
        if (IsFeverOn())
            StartFever();
        else
            arrayZavFeverTextAni[typeNum].SetTrigger("Play");
    }

    /// <summary>Picks the letter that a new square carries. A dim one is twice as likely as a lit one.</summary>
    public int GetRandomNum()
    {
        var isTaught = Container.Instance.currentLevel == TutorialStage && arrayIsCollected.Count(isLit => isLit) == 2;
        var litRate = isTaught ? 0 : 1;
        return TableData.Instance.GetRandomIdByRate([
            .. arrayIsCollected.Select((isLit, letter) => new RandomIdRate(letter, isLit ? litRate : 2)),
        ]);
    }

    /// <summary>The world position of a letter; 3 stands for <see cref="GetTextNum"/>.</summary>
    public Vector2 GetItemPosition(int typeNum) =>
        arrayZavTextItem[typeNum == Letters ? GetTextNum() : typeNum].Object.Position.XY();

    /// <summary>The last letter that is lit, or the first.</summary>
    public int GetTextNum() => Math.Max(Array.LastIndexOf(arrayIsCollected, true), 0);

    /// <summary>Whether all the letters are lit.</summary>
    public bool IsFeverOn() => !arrayIsCollected.Contains(false);

    public void StartFever()
    {
        if (isGameEnd)
            return;

        (isFever, feverLeftTurn) = (true, Letters);
        InGame_Background.Instance.FeverOn();
        for (var letter = 0; letter < Letters; letter++)
            Glow(letter, true);
    }

    /// <summary>Uses up one turn of the fever, and with it the last lit letter.</summary>
    public void GoFeverService()
    {
        feverLeftTurn--;
        for (var letter = 0; letter < Letters; letter++)
        {
            Light(letter, letter < feverLeftTurn);
            if (!arrayIsCollected[letter] && arrayZavTextFever[letter].IsActiveSelf)
                Glow(letter, false);
        }
        if (feverLeftTurn <= 0)
            OnReset();
    }

    public void OnReset()
    {
        (isFever, isGameEnd) = (false, false);
        for (var letter = 0; letter < Letters; letter++)
        {
            Light(letter, false);
            Glow(letter, false);
        }
        InGame_Background.Instance.OrNull()?.FeverOff();
    }

    public void EndFever() => OnReset();

    protected override void OnWake()
    {
        instance.Value = this;
        OnReset();
    }

    private void Light(int letter, bool isLit)
    {
        arrayIsCollected[letter] = isLit;
        arrayZavTextItem[letter].Sprite = ResourceLoader.Instance.GetZavTextSprite(letter, isLit);
    }

    private void Glow(int letter, bool isOn)
    {
        arrayZavTextFever[letter].SetActive(isOn);
        arrayZavFeverTextAni[letter].SetTrigger(isOn ? "PlayLoop" : "Off");
    }
}
