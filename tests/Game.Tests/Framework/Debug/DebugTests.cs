/*
 * Checks the debug tools: the log switch, the kept log lines, the context dump, the cheat overlay
 * and the free buttons. The log and dump tests call static methods and compare exact text, while
 * the overlay and button tests send input through the host and step it so that the interface can
 * react. The private Click helper finds its target among the texts on screen at that moment.
 */
namespace Game.Tests;

public sealed class DebugTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void Only_errors_pass_a_log_that_is_switched_off()
    {
        List<string> written = [];
        Log.Written += entry => written.Add(entry.Message);
        OVDebug.EnableLog(false);

        OVDebug.Log("chatter");
        OVDebug.LogWarning("chatter");
        // CollectErrors takes in the error that is expected here. The values are joined with a
        // separator before each one, which gives ", 1, 2".
        host.CollectErrors(() => OVDebug.LogError([1, 2]));

        Assert.Equal([", 1, 2"], written);
    }

    [Fact]
    public void The_last_hundred_lines_are_kept_with_their_caller_and_all_go_to_the_file()
    {
        OVDebug.IsMobile = false;
        // This writes 101 lines, x0 to x100. The list keeps 100, so x0 drops out and x1 becomes
        // its first entry, while the file still holds x0.
        for (var i = 0; i <= 100; i++)
            OVDebug.WriteLog($"x{i}");

        Assert.Equal(100, OVDebug.logList.Count);
        Assert.EndsWith("_go_to_the_file(),x1\r\n", OVDebug.logList[0]);
        // The file name carries the time to the second, so this read relies on the clock showing
        // the same second as when the log was named.
        Assert.Contains(",x0\r\n", DataFolder.Current.ReadText($"{Time.LocalNow:yyyyMMdd_HHmmss}_Orvel.txt"));
    }

    [Fact]
    public void A_context_is_dumped_field_by_field()
    {
        // The unset user_id covers a string without a value, and the null put before this object
        // must give a line of its own rather than stop the dump.
        var friend = new FriendStageScoreData { stage = 4, char_id_list = [new() { char_id = 7 }] };

        Assert.Equal(
            """
            parameter[0]이 null입니다
            FriendStageScoreData
            {
                (Int32)stage=4
                (String)user_id=
                (List`1)char_id_list (Count:1)
                    (FriendCharacterData)[0]
                    {
                        (Int32)char_id=7
                        (Int32)char_level=0
                    }
            }

            """,
            ContextDump.MakeContext([null, friend])
        );
    }

    [Fact]
    public void The_overlay_opens_and_runs_a_command_without_its_spaces()
    {
        string? command = null;
        // The overlay starts closed from this saved value, and opening it must save 1.
        PreferenceStore.SetInt("debugGuiOpen", 0);
        OVDebugGUI.Instance.SetGUIType(OVDebugGUI.E_GUIType.CHEAT);
        OVDebugGUI.Instance.delegateCheatClick = typed => command = typed;
        host.Step(2);

        Click(texts => texts.Single(text => text.Value == "Open"));
        Click(texts => texts.Last());
        Input.Send(new InputEvent(InputKind.Type, Text: "add 5"));
        host.Step(8);
        Click(texts => texts.Single(text => text.Value == "치트키\n실행"));

        Assert.Equal(("add5", 1), (command, PreferenceStore.GetInt("debugGuiOpen")));
    }

    [Fact]
    public void A_free_button_answers_a_click_once_and_goes_when_it_is_not_asked_for()
    {
        var clicks = 0;
        var asking = OVUtility.SetStartRoutine(Ask());
        host.Step(2);
        host.Click(new Vector2(100, 200));
        // The extra steps keep asking for the button, which would raise the count again if one
        // click were answered more than once.
        host.Step(3);
        asking.Stop();
        host.Step(2);

        Assert.Equal(1, clicks);
        Assert.Empty(SceneObject.FindAll<Text>());

        IEnumerator Ask()
        {
            // The button lives only as long as it is asked for on each frame, so stopping this
            // routine must also remove its text.
            while (true)
            {
                clicks += DebugButtons.Instance.Button(new(100, 200), new(80, 40), "Go") ? 1 : 0;
                yield return null;
            }
        }
    }

    private void Click(Func<List<Text>, Text> choose)
    {
        // The small offset moves the click off the exact position of the text's object.
        host.Click(choose(SceneObject.FindAll<Text>()).Object.Position.XY() + new Vector2(5, -5));
        host.Step(2);
    }
}
