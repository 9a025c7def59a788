namespace Zorbit.Playtest;

/// <summary>The pictures of one area of the game.</summary>
public interface IGallery
{
    IEnumerable<Shot> Shots { get; }
}
