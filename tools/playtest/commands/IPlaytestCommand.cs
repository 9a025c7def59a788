namespace Zorbit.Playtest;

/// <summary>One verb of the tool.</summary>
public interface IPlaytestCommand
{
    string Name { get; }

    /// <summary>Its arguments, as in <c>DIR [--seed N] [--pattern]</c>; options are checked against this.</summary>
    string Usage { get; }

    string Summary { get; }

    /// <summary>Returns the exit code.</summary>
    int Run(Arguments arguments);
}
