namespace OrvelSoft;

/// <summary>What a goal looks like, on its counter and in flight.</summary>
public sealed record CollectMissionBindingItem(E_CollectMissionType eType, string SpriteName)
{
    public Sprite missionCollectItem => Sprite.Named(SpriteName);

    /// <summary>The piece that flies to the counter.</summary>
    public Template missionEffectItem => new(SpriteName, parent => parent.SpriteChild("Picture", SpriteName).Object);
}
