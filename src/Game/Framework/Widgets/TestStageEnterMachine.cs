namespace OrvelSoft;

/// <summary>A developer's widget whose arrows step through stage numbers.</summary>
public sealed class TestStageEnterMachine : Component
{
    public int stageNum;
    public Text playText = null!;

    public void OnClickArrow(int num)
    {
        stageNum += num;
        playText.Value = $"{stageNum}";
    }

    public void OnClickPlay() { }
}
