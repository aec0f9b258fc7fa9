namespace Skidvale.Tools.Remote;

/// <summary>The game could not do what a script asked of it.</summary>
public sealed class RemoteException(string message) : Exception(message);
