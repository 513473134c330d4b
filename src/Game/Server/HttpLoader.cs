using System.Collections.Concurrent;
using System.Text.Json;

namespace OrvelSoft;

/// <summary>A reply or, unless <paramref name="isConnect"/>, the text of a transport failure, waiting for the main thread.</summary>
public sealed record PacketPackage(OVHttpLoader loader, bool isConnect, string message);

/// <summary>
/// Posts request records to the game server, at most one of each kind at a time. Replies are queued by the network
/// threads, and applied to the play state and answered on the main thread in the order in which they came.
/// </summary>
public sealed partial class HttpLoader : OVSceneSingleton<HttpLoader>
{
    private readonly List<OVHttpLoader> _listLoader = [];
    private readonly ConcurrentQueue<PacketPackage> _queueResponce = new();
    private readonly Hashtable _hashParameter = [];

    /// <summary>The loaders whose reply has not been handled yet.</summary>
    public IReadOnlyList<OVHttpLoader> nowLoaderList => _listLoader;

    /// <summary>The server's script for a kind of request.</summary>
    public static string GetFileName(E_Packet ePacket)
    {
        var script = ePacket switch
        {
            >= E_Packet.KD_VERSION and <= E_Packet.KD_MISSION_REWARD => "KD_Rank.php",
            >= E_Packet.KD_CHAR_GACHA and < E_Packet.KD_CONTINUE => "KD_Char.php",
            >= E_Packet.KD_CONTINUE and < E_Packet.KD_MAKE_HEART => "KD_Buy.php",
            >= E_Packet.KD_MAKE_HEART and < E_Packet.KD_FRIEND_LIST => "KD_Etc.php",
            >= E_Packet.KD_FRIEND_LIST and < E_Packet.KD_UPDATE_GOODS => "KD_Social.php",
            >= E_Packet.KD_UPDATE_GOODS and <= E_Packet.KD_TUTO_RESET => "KD_Cheat.php",
            _ => "",
        };
        if (script == "")
            OVDebug.LogError($"add E_Packet type [{ePacket}]");
        return script;
    }

    /// <summary>Whether a reply's character record stands for no character.</summary>
    public static bool IsEmpty(CharacterData? gain_char_info) => gain_char_info?.char_id is null or 0 or MyInfo.NO_ID;

    public bool ContainsLoader(int nIndex) => _listLoader.Exists(loader => loader.index == nIndex);

    /// <summary>Sends a request. While another of its kind is in flight it is dropped: no loader, and no callback ever.</summary>
    public OVHttpLoader? PostAsync<T>(E_Packet ePacket, T parameter, bool bShowLoading)
        where T : class
    {
        if (ContainsLoader((int)ePacket))
            return null;

        if (bShowLoading)
            Container.Instance.networkLoading.ShowWithImage(ePacket, bImageOn: true);
        var loader = OVHttp.Instance.PostAsync(
            GameConfig.gameServerURL + GetFileName(ePacket),
            Json.Write(parameter),
            (int)ePacket,
            prepare: idle => (idle.delegateLoadComplete, idle.delegateLoadFail) = (OnLoadPostAsync, OnFailPostAsync)
        );
        _listLoader.Add(loader);
        return loader;
    }

    /// <inheritdoc cref="PostAsync{T}(E_Packet, T, bool)"/>
    public OVHttpLoader? PostAsync<T>(
        E_Packet ePacket,
        T parameter,
        Action? delegateAfterLoadComplete,
        Action? delegateAfterLoadFail,
        bool bShowLoading
    )
        where T : class
    {
        var loader = PostAsync(ePacket, parameter, bShowLoading);
        loader?.delegateAfterLoadComplete = delegateAfterLoadComplete;
        loader?.delegateAfterLoadFail = delegateAfterLoadFail;
        return loader;
    }

    /// <inheritdoc cref="PostAsync{T}(E_Packet, T, bool)"/>
    public OVHttpLoader? PostAsync<T>(
        E_Packet ePacket,
        T parameter,
        Action<Hashtable> delegateAfterLoadCompleteWithParameter,
        Action? delegateAfterLoadFail,
        bool bShowLoading
    )
        where T : class
    {
        var loader = PostAsync(
            ePacket,
            parameter,
            delegateAfterLoadComplete: null,
            delegateAfterLoadFail,
            bShowLoading
        );
        loader?.delegateAfterLoadCompleteWithParameter = delegateAfterLoadCompleteWithParameter;
        return loader;
    }

    public void OnLoadPostAsync(OVHttpLoader loader, string strResult) =>
        _queueResponce.Enqueue(new(loader, isConnect: true, strResult));

    public void OnFailPostAsync(OVHttpLoader loader, string strResult) =>
        _queueResponce.Enqueue(new(loader, isConnect: false, strResult));

    /// <summary>Handles one reply. Its kind is free again before any popup or callback, so those may send it anew.</summary>
    public void OnReceivePacket(OVHttpLoader loader, bool bConnect, string? strResult)
    {
        var ePacket = (E_Packet)loader.index;
        LogReceived(ePacket, bConnect, strResult);
        if (!_listLoader.Remove(loader))
            return;

        _hashParameter.Clear();
        Container.Instance.networkLoading.Hide(ePacket);
        if (Accept(ePacket, bConnect, strResult, loader.delegateAfterLoadFail))
        {
            Once.Take(ref loader.delegateAfterLoadComplete)?.Invoke();
            Once.Take(ref loader.delegateAfterLoadCompleteWithParameter)?.Invoke(_hashParameter);
        }
        OVHttp.Instance.ReleaseObject(loader);
    }

    protected override void OnUpdate()
    {
        // What arrives during the drain waits for the next frame.
        for (var count = _queueResponce.Count; count > 0 && _queueResponce.TryDequeue(out var package); count--)
            OnReceivePacket(package.loader, package.isConnect, package.message);
    }

    /// <summary>
    /// Notes what came back. A reply's body holds the account's data, so only its length is written; a failure's text
    /// is the transport's own, and a warning, because its popup follows.
    /// </summary>
    private static void LogReceived(E_Packet ePacket, bool bConnect, string? strResult)
    {
        if (bConnect && !string.IsNullOrEmpty(strResult))
            OVDebug.Log($"RECEIVE PACKET : {ePacket}  :: {strResult.Length} chars");
        else
            OVDebug.LogWarning(
                $"RECEIVE PACKET : {ePacket}  :: {(string.IsNullOrEmpty(strResult) ? "no reply" : strResult)}"
            );
    }

    /// <summary>Applies a reply or reports its failure; true if the success callbacks are due.</summary>
    private static bool Accept(E_Packet ePacket, bool bConnect, string? strResult, Action? onFail)
    {
        if (string.IsNullOrEmpty(strResult))
            HttpLoaderError.PacketResultFail(ePacket, E_Packet_Result.FAIL_TIMEOUT, onFail);
        else if (!bConnect)
            HttpLoaderError.PacketResultFail(ePacket, strResult);
        else
            return PacketKind.Find(ePacket) is not { } kind || TryApply(kind, strResult, onFail);
        return false;
    }

    private static bool TryApply(PacketKind kind, string strResult, Action? onFail)
    {
        try
        {
            var reply = kind.ReadReply(strResult);
            if (reply.result == E_Packet_Result.SUCCESS)
                return Apply(reply);
            Refuse(kind.Packet, reply, onFail);
        }
        // It is no JSON, or its dates or counts are nonsense.
        catch (Exception fault)
            when (fault is JsonException or FormatException or ArgumentException or OverflowException)
        {
            OVDebug.LogError($"The reply to {kind.Packet} cannot be read: {fault.Message}");
            HttpLoaderError.PacketResultFail(kind.Packet, E_Packet_Result.NONE, onFail);
        }
        return false;
    }

    private static void Refuse(E_Packet ePacket, Reply reply, Action? onFail)
    {
        // The server refuses the reward but sends the true counts, and the caller alone is told.
        if (reply is KD_AD_REWARD_Res { result: E_Packet_Result.FAIL_AD_REWARD })
        {
            Apply(reply);
            onFail?.Invoke();
            return;
        }

        HttpLoaderError.PacketResultFail(ePacket, reply.result, onFail);
        if (reply is KD_RECEIVE_MAIL_Res mail)
            MyInfo.Instance.account.mail_list = mail.mail_list;
        if (reply is KD_RECEIVE_MAIL_Res or KD_MAIL_BOX_Res)
            Container.Instance.networkLoading.Hide();
    }
}
