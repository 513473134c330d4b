namespace OrvelSoft;

/// <summary>Marks an object of the mission panel as a counter.</summary>
public sealed class CounterMission : DisplayBehaviour;
