namespace OrvelSoft;

/// <summary>Has nothing to do: the host itself logs whatever a hook or a routine throws.</summary>
public sealed class ExceptionHandler : Component;
