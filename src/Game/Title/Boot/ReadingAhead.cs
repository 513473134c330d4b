using System.Runtime.CompilerServices;

namespace Zav;

/// <summary>
/// Has another core make, while the window opens, what the boot would otherwise make on the main thread from the
/// code's own tables: Zav's clips, the ways of reading the save and the title's tables, and the obstacle and floor
/// kinds. They hold no world's state, and whichever thread comes first makes each; the other waits for it.
/// </summary>
public static class ReadingAhead
{
    /// <summary>Call it once a process, after the modes outside the game are added, before the first world boots.</summary>
    public static void Start()
    {
        // The save is read as the root scene first wakes, sooner than Zav is first shown, so each has a core of its own.
        OnItsOwnThread(
            "Reading ahead the save",
            () =>
            {
                Json.Prepare(typeof(UserInfo), typeof(Dictionary<int, StageClearInfo>), typeof(TableData));
                Preferences.Prepare();
                ReadASave();
            }
        );
        OnItsOwnThread(
            "Reading ahead",
            () =>
            {
                RuntimeHelpers.RunClassConstructor(typeof(ZavRig).TypeHandle);
                _ = BoardKinds.Obstacles;
            }
        );
    }

    private static void OnItsOwnThread(string name, Action make) =>
        new Thread(() =>
        {
            // A fault here is met again, and told, where the main thread first asks.
            try
            {
                make();
            }
            catch (Exception) { }
        })
        {
            IsBackground = true,
            Name = name,
        }.Start();

    /// <summary>
    /// Writes and reads a new player's save, as the root scene reads the player's as it wakes, so that the code that sets
    /// each of its fields is made. A new record reads the clock of a world, so the thread has one of its own meanwhile.
    /// </summary>
    private static void ReadASave()
    {
        using var world = new World(new());
        _ = Json.Read<UserInfo>(Json.Write(new UserInfo()));
        _ = Json.Read<Dictionary<int, StageClearInfo>>(
            Json.Write(new Dictionary<int, StageClearInfo> { [1] = new(3, 1) })
        );
    }
}
