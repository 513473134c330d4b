namespace Zav;

/// <summary>How far a save has got, as the settings show it: its stage, its stars and its rubies.</summary>
public sealed record Lobby_Setting_Progress(Text textStage, Text textStar, Text textRuby)
{
    public void SetText(int stage, int stars, int rubies) =>
        (textStage.Value, textStar.Value, textRuby.Value) = ($"{stage}", $"{stars}", $"{rubies}");

    public void ShowDevice()
    {
        var user = UserInfoManager.Instance;
        SetText(user.GetNowStageNum(), user.GetStageStarTotal(), user.GetRubyCount());
    }

    /// <summary>No save shows as three zeros.</summary>
    public void Show(SavedGame? save) => SetText(save?.Stage ?? 0, save?.Stars ?? 0, save?.User.rubyCount ?? 0);

    internal static Lobby_Setting_Progress Build(SceneObject parent)
    {
        return new(Line(SpriteName.Menus.flag, 32), Line(SpriteName.Icons.star, -22), Line(SpriteName.Icons.ruby, -76));

        Text Line(string icon, float y)
        {
            var line = parent.ImageChild("Line", SpriteName.Store.slot, at: (6, y), size: (192, 40)).Object;
            Kit.Picture(line, icon, at: (-84, 0), size: (50, 50));
            return Kit.Label(line, "0", at: (16, 1), width: 140, fontSize: 28);
        }
    }
}
