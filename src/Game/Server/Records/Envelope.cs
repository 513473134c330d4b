namespace OrvelSoft;

/// <summary>The shortest head of a request: its command code and who sends it.</summary>
public abstract class UserRequest
{
    public string CMD = "";
    public string user_id = "";
}

/// <summary>A head that also carries the stamp of the login and the device.</summary>
public abstract class SessionRequest : UserRequest
{
    public string multi_check_time = "";
    public string d_id = "";
}

/// <summary>The head of nearly every request.</summary>
public abstract class Request : SessionRequest
{
    /// <summary>Always sent empty.</summary>
    public string country = "";
}

/// <summary>The head of every reply.</summary>
public abstract class Reply
{
    public E_Packet_Result result;
}

/// <summary>Any other value is an error code of the server's, and the id of its text.</summary>
public enum E_Packet_Result
{
    NONE = 0,
    SUCCESS = 100,
    FAIL_AD_REWARD = 120007,
    FAIL_MULTI_LOGIN = 120016,
    FAIL_TIMEOUT = 120017,
    FAIL_GAME_END_TIMEOUT = 120043,
}

public enum E_MissionClearState
{
    FAIL,
    CLEAR,
    RETIRE,
}

public enum E_RewardType
{
    CUT_SCENE = 1,
    MAP_COLLECT_EVENT,
    SEASONAL_EVENT_INFO,
    SOCIAL_EVENT_INFO,
    TOLVANE_EVENT_INFO,
}

public enum E_PostingType
{
    RUINS_NEW = 1,
    FRIENDS_TIER_UP,
    FRIENDS_NEW,
    CUT_SCENE,
}
