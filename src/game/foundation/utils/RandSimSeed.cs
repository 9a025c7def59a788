namespace Orvel.Utils;

/// <summary>The whole state of the simulation's random generator.</summary>
public record struct RandSimSeed(uint SimSeedA, uint SimSeedB);
