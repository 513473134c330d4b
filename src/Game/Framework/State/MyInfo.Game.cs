namespace OrvelSoft;

public sealed partial class MyInfo
{
    /// <summary>What the server said at the last game start: the play's id and the friend who assists.</summary>
    public sealed class GameProperties
    {
        public string play_idx = "";

        public string assistantFriendsUserID { get; set; } = "";
        public int assistantFriendsCharID { get; private set; }
        public int assistantFriendsCharLevel { get; private set; }

        public void SetGameProperties(KD_GAME_START_Res reply)
        {
            play_idx = reply.play_idx;
            assistantFriendsUserID = reply.friend_id;
            assistantFriendsCharID = reply.friend_char?.char_id ?? NO_ID;
            assistantFriendsCharLevel = reply.friend_char?.char_level ?? NO_ID;
            OVDate.Instance.SetCurrentTime(reply.server_time);
        }
    }
}
