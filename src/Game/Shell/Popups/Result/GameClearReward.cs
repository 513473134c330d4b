namespace OrvelSoft;

/// <summary>The line of a result popup that shows the coins won. This title pays rubies instead.</summary>
public sealed class GameClearReward(SceneObject root, SceneObject gainedCoin, Text gainedCoinText)
{
    public void SetData(int coins)
    {
        gainedCoin.SetActive(true);
        gainedCoinText.Value = $"x{coins}";
    }

    public void Show() => root.SetActive(true);

    public void Hide() => root.SetActive(false);
}
