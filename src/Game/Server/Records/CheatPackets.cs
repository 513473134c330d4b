namespace OrvelSoft;

// The requests and replies of KD_Cheat.php: the developers' cheats.
// Field names, their order and their spelling are the wire format.

public sealed class KD_TUTO_CANCEL_Req : UserRequest
{
    public int tuto_no_del;
}

public sealed class KD_TUTO_CANCEL_Res : Reply;
