namespace OrvelSoft;

/// <summary>The base of shown components that move about and change their depth.</summary>
public class TransformBehaviour : DisplayBehaviour
{
    public SceneObject trans => Object;

    public virtual void SetLocalZ(float nZ_) => trans.LocalPosition = trans.LocalPosition.WithZ(nZ_);

    /// <summary>Sets the world z.</summary>
    public void SetZ(int nZ_) => SetLocalZ(nZ_ - (trans.Parent?.Position.Z ?? 0));
}
