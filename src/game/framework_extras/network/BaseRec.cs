using Zorbit.Platform.Multiplayer;

namespace core.Orvel.Network;

/// <summary>The base of a reply from the game's code on the server; a subclass reads the parameters it knows.</summary>
public class BaseRec
{
    public BaseRec()
    {
    }

    public BaseRec(ParameterObject parameters)
    {
    }
}
