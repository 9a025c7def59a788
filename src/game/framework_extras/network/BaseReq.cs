using Zorbit.Platform.Multiplayer;

namespace core.Orvel.Network;

/// <summary>The base of a request to the game's code on the server; a subclass adds its parameters.</summary>
public class BaseReq(string cmdId)
{
    public string CmdId => cmdId;

    public virtual ParameterObject GetParams() => [];
}
