namespace OrvelSoft;

public static partial class OVUtility
{
    public static void SetLayerObjAndChild(SceneObject? target, Layer layer) => target.OrNull()?.SetLayerOfTree(layer);

    public static void SetLayerObjAndChild(SceneObject? target, string layerName)
    {
        if (TryConvertEnumToEnum(layerName, out Layer layer))
            SetLayerObjAndChild(target, layer);
        else
            OVDebug.LogError($"There is no layer {layerName}.");
    }

    /// <summary>Sets the sorting order of every renderer in a tree, inactive ones included.</summary>
    public static void SetOrderInLayerObjAndChild(SceneObject target, int order)
    {
        foreach (var renderer in target.GetAllInChildren<Renderer>(includeInactive: true))
            renderer.SortingOrder = order;
    }

    /// <summary>Enlarges a debug overlay, so that it is laid out on a screen of two thirds the design size.</summary>
    public static void AutoGUIResize(DebugPanel panel)
    {
        const float scale = 1.5f;
        var rect = panel.Get<UiRect>()!;
        (rect.Width, rect.Height) = (Screen.Width / scale, Screen.Height / scale);
        panel.Object.SetLocalScale(scale);
    }

    /// <summary>Starts a routine on its owner. Without a living one it runs on the root object, and so outlives any scene.</summary>
    public static Routine SetStartRoutine(IEnumerator routine, Component? owner = null)
    {
        // A test or a tool may run without a root object, and making one would boot the game.
        owner = owner.OrNull() ?? (Component?)Container.Registered ?? MainThreadQueue.Instance;
        return owner.StartRoutine(routine);
    }

    /// <summary>Stops a routine, whoever owns it.</summary>
    public static void SetStopRoutine(Routine? routine, Component? owner = null) => routine?.Stop();

    /// <summary>Copies a template to the origin of a parent, at scale 1.</summary>
    public static SceneObject InstantiateSceneObject(Template template, SceneObject? parent)
    {
        var copy = template.Copy();
        SetTransformState(copy, parent);
        return copy;
    }

    /// <inheritdoc cref="InstantiateSceneObject(Template, SceneObject)"/>
    public static T InstantiateSceneObject<T>(Template<T> template, SceneObject? parent)
        where T : Component
    {
        var copy = template.Copy();
        SetTransformState(copy.Object, parent);
        return copy;
    }

    /// <summary>Puts an object at the origin of a parent, at scale 1. Its local angle stays.</summary>
    public static void SetTransformState(SceneObject target, SceneObject? parent)
    {
        target.SetParent(parent, keepWorldPose: false);
        target.LocalScale = Vector3.One;
        target.LocalPosition = Vector3.Zero;
    }
}
