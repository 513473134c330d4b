/*
 * Opens the lobby for a player with a given number of cleared stages, which decides the part of
 * the map on show. Of adds an optional action and a settling time, while Spin and Decorate drive
 * the map and its editor themselves.
 */
using Zav.Editor;

namespace Dev;

/// <summary>The world map with its bars, the mini map, and the map's editor.</summary>
internal sealed class LobbyShots : IShotList
{
    /// <summary>
    /// The world shots clear map * 30 + 14 stages, so map 2 gives 74. The counts 29 and 31 lie on
    /// either side of such a step of 30.
    /// </summary>
    public IEnumerable<Shot> Shots =>
        [
            Of("new", cleared: 0),
            Of("early", cleared: 8, _ => UserInfoManager.Instance.SpendHeart(2)),
            Of("map-end", cleared: 29, _ => Enrich()),
            Of("map-start", cleared: 31, host => host.Drag(new(-100, -300), new(100, -300), frames: 20)),
            Of("last-map", cleared: TableData.MAX_STAGE),
            Of("mini-map", cleared: 100, _ => Lobby_MiniMap.Instance.Open()),
            Of("mini-map-top", cleared: 975, _ => Lobby_MiniMap.Instance.Open()),
            .. new[] { 2, 3, 4, 5, 6, 8, 14, 19 }.Select(map => Of($"world-{map:00}", cleared: map * 30 + 14)),
            new("lobby/turning", Spin),
            new("lobby/editor", Decorate),
        ];

    private static Shot Of(string name, int cleared, Action<HeadlessHost>? then = null) =>
        new(
            $"lobby/{name}",
            shoot =>
            {
                shoot.Host.OpenLobby(cleared);
                then?.Invoke(shoot.Host);
                shoot.Host.Run(2);
            }
        );

    private static void Enrich()
    {
        var user = UserInfoManager.Instance;
        user.AddStar(25);
        user.AddRuby(123_456);
        user.AddReward(new(E_Reward.InfiniteHeart, 1));
    }

    private static void Spin(Shoot shoot)
    {
        shoot.Host.OpenLobby(cleared: 122).Drag(new(100, -300), new(-100, -300));
        // Follows the drag with no wait, to catch the map while it turns.
        shoot.SaveStrip(frames: 12, secondsApart: 0.04);
    }

    private static void Decorate(Shoot shoot)
    {
        WorldmapEditor.Start(E_Theme.savanna);
        shoot.Host.Run(1);
        for (var i = 0; i < 3; i++)
        {
            // Objects go to x -230, -160 and -90, each 30 lower than the last.
            WorldmapEditor.Instance!.SpawnNewObject(-230 + 70 * i, -200 - 30 * i, 0);
            WorldmapEditor.Instance.SetDecoNum(1);
        }
    }
}
