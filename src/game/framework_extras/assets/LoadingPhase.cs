namespace Orvel.Assets;

/// <summary>Where the asset manager is in its loading life cycle.</summary>
public enum LoadingPhase
{
    Initialized = 0,
    PreLoading = 1,
    LazyLoading = 2,
    OnDemand = 3,
}
