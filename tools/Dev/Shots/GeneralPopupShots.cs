using Zav;

namespace Dev;

/// <summary>The all-purpose popups, over the title screen and with their longest texts.</summary>
internal sealed class GeneralPopupShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [
            Over("alert", () => Popup_Alert.Instance.Show(StringId.AskAutoSave)),
            Over(
                "question",
                () => Popup_Question.Instance.Show(null, null, TableData.Instance.GetLocalString(StringId.AskForReview))
            ),
            Over("busy", () => SemiLoading.Instance.Show()),
            Over("privacy", () => Popup_Gdpr.Instance.Show(isCallMainTitleScene: true)),
            Over("tutorial-frame", ShowTutorialFrame),
        ];

    private static Shot Over(string name, Action show) =>
        new(
            $"popups/{name}",
            shoot =>
            {
                shoot.Host.Boot().Run(1);
                show();
                shoot.Host.Run(1);
            }
        );

    /// <summary>An inset stands in for a panel, to show the room that one has.</summary>
    private static void ShowTutorialFrame()
    {
        var tutorials = TutorialManager.Instance;
        tutorials.arrayTutorials[0] = Kit.Inset(
            tutorials.rtFrame.Object,
            at: default,
            TutorialManager.PanelSize
        ).Object;
        tutorials.Show(0, onHide: null);
    }
}
