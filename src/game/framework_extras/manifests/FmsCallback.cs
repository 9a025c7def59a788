namespace Orvel.Externals.FileManagement;

/// <summary>Tells the caller how loading a manifest ended.</summary>
public delegate void FmsCallback();
