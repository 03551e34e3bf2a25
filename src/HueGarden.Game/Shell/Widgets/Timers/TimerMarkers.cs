namespace HueGarden.Game.Shell;

// These mark the pieces of a timer display in a scene. They have no logic of their own.

public sealed class GlintTimerManager : Behaviour;

public sealed class GetValueFromTimer : Behaviour;

public sealed class TimerButtonManager : Behaviour;

public sealed class TimerButtonSwitch : Behaviour;
