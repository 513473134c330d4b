namespace OrvelSoft;

/// <summary>Tells the player of a failed request, with buttons that call the caller back, quit, or lead to the lobby.</summary>
public static class HttpLoaderError
{
    /// <summary>The text for a failure that has none of its own; its argument is the code.</summary>
    private const int GenericTextId = 11001;

    private const float QuietRetrySeconds = 3;

    /// <summary>The generic text as it stands; empty while the framework's strings are not loaded.</summary>
    internal static string GenericText => FindText(GenericTextId) ?? "";

    /// <summary>Reports a result code.</summary>
    public static void PacketResultFail(E_Packet ePacket, E_Packet_Result ePacketResult, Action? delegateAfterLoadFail)
    {
        var popups = PopupSingleton.Instance;

        // A burst of failures shows one message.
        if (popups.IsShow<PopupNormal>() && delegateAfterLoadFail is null)
            return;

        if (ePacket == E_Packet.KD_GAME_END && ePacketResult == E_Packet_Result.FAIL_GAME_END_TIMEOUT)
        {
            popups.ShowNormal(
                TextOf(ePacketResult),
                () => Container.Instance.ChangeScene(SceneLoader.E_Scene.Lobby, false, false)
            );
            return;
        }

        // A heart that fails to arrive does not interrupt a stage.
        if (ePacket == E_Packet.KD_MAKE_HEART && Container.Instance.IsInGame())
        {
            if (delegateAfterLoadFail is not null)
                OVUtility.SetStartRoutine(DelayCallRoutine(delegateAfterLoadFail));
            return;
        }

        if (ePacket == E_Packet.KD_MISSION_LIST)
            popups.Hide("PopupMission");
        Container.Instance.networkLoading.HideAll();
        popups.ShowNormal(
            TextOf(ePacketResult),
            ePacketResult == E_Packet_Result.FAIL_MULTI_LOGIN ? World.Current.Quit : delegateAfterLoadFail
        );
    }

    /// <summary>Reports a failure of the transport, in its own words. No caller is called back.</summary>
    public static void PacketResultFail(E_Packet ePacket, string strMessage)
    {
        Container.Instance.networkLoading.HideAll();
        PopupSingleton.Instance.ShowNormal(strMessage);
    }

    /// <summary>Whether a result is a success; any other is reported.</summary>
    public static bool CheckPacketResult(E_Packet ePacket, E_Packet_Result nResult, Action? delegateAfterLoadFail)
    {
        if (nResult != E_Packet_Result.SUCCESS)
            PacketResultFail(ePacket, nResult, delegateAfterLoadFail);
        return nResult == E_Packet_Result.SUCCESS;
    }

    public static IEnumerator DelayCallRoutine(Action action)
    {
        yield return YieldInstructionCache.WaitForSeconds(QuietRetrySeconds);
        action();
    }

    private static string TextOf(E_Packet_Result result) =>
        FindText((int)result) ?? OVUtility.UseStringBuilder(FindText(GenericTextId) ?? "{0}", (int)result);

    private static string? FindText(int id) => OVDataManager.Instance.FindString(id);
}
