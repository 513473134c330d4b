namespace OrvelSoft;

/// <summary>
/// One character as a skeleton in a skin, in the world or below a canvas, handed out by <see cref="CharacterManager"/>.
/// What is asked of it before its skeleton has come is done once it has.
/// </summary>
public sealed class CharacterCostume : TransformBehaviour
{
    public enum E_Camera
    {
        NORMAL,
        UI,
    }

    public enum E_Skin
    {
        NONE,
        SKIN_01,
        SKIN_02,
        SKIN_03,
    }

    public enum E_LoadType
    {
        SYNC,
        ASYNC,
    }

    public E_Camera eCamera;

    /// <summary>The character's skeleton; none until one is given with <see cref="SetSkeleton"/>.</summary>
    public Skeleton? skeletonCostume;

    public string strSkinName = "";
    public Action? onComplete;
    public bool bShowStarGrade;
    public SceneObject? transParent;
    public Vector2 vecLocalPosition;
    public Vector3 vecScale = Vector3.One;
    public int sortingOrder;
    public string strAniName = "";

    /// <summary>A placeholder, destroyed when the costume shows.</summary>
    public SceneObject? loadingObject;

    private Skeleton? _skeletonAtUI;
    private Skeleton? _renderer;
    private string _baseSkinName = "";
    private bool bUse;
    private int nID;
    private E_Skin eSkin;
    private bool bInObserver;

    /// <summary>The skeleton as it draws below a canvas.</summary>
    public Skeleton? skeletonCostumeAtUI => _skeletonAtUI;

    /// <summary>The skeleton as it draws in the world.</summary>
    public Skeleton? meshRendererSkeleton => _renderer;

    public bool isUse => bUse;

    public int id => nID;

    public E_Skin skin => eSkin;

    public bool isInObserver => bInObserver;

    public Vector2 starGradePosition => Vector2.Zero;

    protected override void OrvelAwake()
    {
        base.OrvelAwake();
        // A free costume hangs from nothing, and waits in the pool through changes of scene.
        Scenes.Keep(Object);
    }

    /// <summary>Gives the costume its skeleton, and the name of its skins without the ending of a level.</summary>
    public void SetSkeleton(Skeleton skeleton, string baseSkinName)
    {
        (skeletonCostume, _baseSkinName) = (skeleton, baseSkinName);
        skeleton.Object.SetParent(Object, keepWorldPose: false);
    }

    /// <summary>Hangs the costume under a parent and shows it one frame after its skeleton is there.</summary>
    public void Show(
        SceneObject transParent,
        int id,
        E_Skin eSkin,
        Vector2 vecLocalPosition,
        Vector3 vecScale,
        int sortingOrder,
        E_LoadType eLoadType = E_LoadType.SYNC
    )
    {
        (this.transParent, bUse) = (transParent, true);
        Object.LocalScale = Vector3.Zero;
        Object.LocalPosition = Vector3.Zero;
        Object.Layer = transParent.Layer;
        eCamera = Object.Layer == Layer.UI ? E_Camera.UI : E_Camera.NORMAL;
        Object.SetParent(transParent, keepWorldPose: false);
        strSkinName = SkinName(_baseSkinName, eSkin);
        ShowCharacter(id, eSkin, vecLocalPosition, vecScale, sortingOrder);
    }

    /// <summary>Shows another character or skin where the costume stands.</summary>
    public void Show(int nID, E_Skin eSkin) =>
        Show(transParent ?? Object.Parent!, nID, eSkin, vecLocalPosition, vecScale, sortingOrder);

    /// <summary>Shows the default character of the id's kind instead of the id itself.</summary>
    public void SetDummySkeleton(
        SceneObject transParent,
        int nID,
        E_Skin eSkin,
        Vector2 vecLocalPosition,
        Vector3 vecScale,
        int sortingOrder
    )
    {
        SetID(nID, eSkin);
        if (CharacterManager.IsBasicCharacter(nID))
        {
            OVDebug.LogError($"{nID}에 해당하는 기본캐릭터를 다시 호출할 수 없습니다.");
            return;
        }

        var type = CharacterManager.Instance.GetCharacterTypeByID(nID);
        if (CharacterManager.GetDefaultCharacter(type) is not { } dummy)
        {
            OVDebug.LogError($"characterType_ is invalid!! : {type}");
            return;
        }
        Show(transParent, dummy, E_Skin.NONE, vecLocalPosition, vecScale, sortingOrder);
    }

    public void PlaySkeleton(string strAniName, bool bLoop)
    {
        if (Later(() => PlaySkeleton(strAniName, bLoop)) is not { } skeleton)
            return;

        this.strAniName = strAniName;
        if (eCamera == E_Camera.UI)
        {
            skeleton.Skin = strSkinName;
            skeleton.Speed = 1;
            skeleton.ResetToSetupPose();
            skeleton.Play(strAniName, bLoop);
        }
        else
        {
            AnimationPlayer.PlaySkeleton(skeleton, strAniName, bLoop);
        }
    }

    /// <param name="onComplete">Called at the end of the animation; below a canvas the animation loops, and it never is.</param>
    public void PlaySkeleton(string strAniName, Action? onComplete)
    {
        if (Later(() => PlaySkeleton(strAniName, onComplete)) is not { } skeleton)
            return;

        if (eCamera == E_Camera.UI)
            PlaySkeleton(strAniName, bLoop: true);
        else
        {
            this.strAniName = strAniName;
            AnimationPlayer.PlaySkeleton(skeleton, strAniName, onComplete);
        }
    }

    public void StopSkeleton()
    {
        if (Later(StopSkeleton) is { } skeleton)
            AnimationPlayer.StopSkeleton(skeleton);
    }

    public void ResumeSkeleton()
    {
        if (Later(ResumeSkeleton) is { } skeleton)
            AnimationPlayer.ResumeSkeleton(skeleton);
    }

    public void SetScale(Vector3 vecScale)
    {
        if (Later(() => SetScale(vecScale)) is not null)
            Object.LocalScale = vecScale;
    }

    public void SetLocalPosition(Vector2 vecLocalPosi)
    {
        if (Later(() => SetLocalPosition(vecLocalPosi)) is not null)
            Object.LocalPosition = new(vecLocalPosi, 0);
    }

    public void SetLocalPositionZ(float nValue)
    {
        if (Later(() => SetLocalPositionZ(nValue)) is not null)
            Object.LocalPosition = Object.LocalPosition.WithZ(nValue);
    }

    public void SetSkeletonGraphicColor(Color color)
    {
        if (Later(() => SetSkeletonGraphicColor(color)) is not null)
            _skeletonAtUI?.Color = color;
    }

    public void SetSortingOrder(int nOrderValue)
    {
        if (Later(() => SetSortingOrder(nOrderValue)) is not null)
            _renderer?.SortingOrder = nOrderValue;
    }

    public Vector2 GetLocalPosition() => Object.LocalPosition.XY();

    /// <summary>Stores the id alone.</summary>
    public void SetID(int nID, E_Skin eSkin) => this.nID = nID;

    public void SetOnComplete(Action? action) => onComplete = action;

    public void SetShowStarGrade(bool b) => bShowStarGrade = b;

    /// <summary>Has the costume follow when its character changes (<see cref="CharacterManager.UpdateInObserver"/>).</summary>
    public void AttachInObserver() => bInObserver = true;

    /// <summary>Throws the skeleton away and shows the character anew, playing what it played.</summary>
    public void UpdateCharacter(int nID, E_Skin eSkin)
    {
        (_skeletonAtUI, _renderer) = (null, null);
        skeletonCostume?.Object.Destroy();
        skeletonCostume = null;
        CharacterManager.Instance.GiveSkeleton(this, nID);
        Show(nID, eSkin);
        PlaySkeleton(strAniName, bLoop: true);
    }

    /// <summary>Takes the costume back: free, hidden and without a parent.</summary>
    public void Release()
    {
        if (!Object.IsAlive)
            return;

        (strAniName, onComplete, bInObserver, bShowStarGrade, bUse, eSkin) = (
            "",
            null,
            false,
            true,
            false,
            E_Skin.NONE
        );
        Object.SetParent(null, keepWorldPose: false);
        Hide();
    }

    /// <summary>The skin of a level: the base name with "_01", "_02" or "_03".</summary>
    public static string SkinName(string baseSkinName, E_Skin eSkin) =>
        eSkin switch
        {
            E_Skin.SKIN_02 => $"{baseSkinName}_02",
            E_Skin.SKIN_03 => $"{baseSkinName}_03",
            _ => $"{baseSkinName}_01",
        };

    private void ShowCharacter(int id, E_Skin eSkin, Vector2 vecLocalPosition, Vector3 vecScale, int sortingOrder)
    {
        if (skeletonCostume is not { } skeleton)
        {
            // The skeleton comes later, and the show with it.
            Later(() => ShowCharacter(id, eSkin, vecLocalPosition, vecScale, sortingOrder));
            return;
        }

        (this.eSkin, this.vecLocalPosition, this.vecScale, this.sortingOrder, nID) = (
            eSkin,
            vecLocalPosition,
            vecScale,
            sortingOrder,
            id
        );
        skeleton.Object.SetParent(Object, keepWorldPose: false);
        skeleton.Object.LocalPosition = Vector3.Zero;
        SetLocalPosition(vecLocalPosition);
        (_renderer, _skeletonAtUI) = (_renderer ?? skeleton, _skeletonAtUI ?? skeleton);
        SetSortingOrder(sortingOrder);
        skeleton.Object.SetLayerOfTree(Object.Layer);
        strSkinName = SkinName(_baseSkinName, eSkin);
        AnimationPlayer.SetSkeletonSkin(skeleton, strSkinName);
        if (strAniName == "")
            PlaySkeleton(CharacterManager.IDLE1, bLoop: true);
        SetScale(vecScale);
        skeleton.Enabled = true;
        skeleton.Color = Color.White;
        OVUtility.SetStartRoutine(ShowRoutine());
    }

    private IEnumerator ShowRoutine()
    {
        yield return null;
        if (bUse)
        {
            loadingObject?.Destroy();
            loadingObject = null;
            Show();
        }
        onComplete?.Invoke();
    }

    /// <summary>The skeleton; or none, when there is none yet and the call is to be repeated once there is.</summary>
    private Skeleton? Later(Action call)
    {
        if (skeletonCostume is not null)
            return skeletonCostume;

        OVUtility.SetStartRoutine(RepeatOnceSkeleton(call));
        return null;
    }

    private IEnumerator RepeatOnceSkeleton(Action call)
    {
        while (skeletonCostume is null)
            yield return null;
        call();
    }
}
