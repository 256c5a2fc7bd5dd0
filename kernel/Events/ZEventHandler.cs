namespace Zelkor;

/// <summary>Handles a <see cref="ZEvent"/>.</summary>
public delegate void ZEventHandler();

/// <summary>Handles a <see cref="ZEvent{T}"/>.</summary>
public delegate void ZEventHandler<T0>(T0 arg0);

/// <summary>Handles a <see cref="ZEvent{T0,T1}"/>.</summary>
public delegate void ZEventHandler<T0, T1>(T0 arg0, T1 arg1);
