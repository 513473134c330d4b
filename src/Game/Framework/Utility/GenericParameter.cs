namespace OrvelSoft;

/// <summary>What an <see cref="AnimationPlayer.DelegateEndAnimation{T}"/> is handed.</summary>
public readonly record struct GenericParameter<T>(T parameter);
