namespace Inkgrid.Framework.Timers;

/// <summary>What a timer calls.</summary>
public delegate void TimerManagerHandler();

/// <summary>What a timer calls with the arguments that it was given.</summary>
public delegate void TimerManagerHandlerArgs(object[] args);
