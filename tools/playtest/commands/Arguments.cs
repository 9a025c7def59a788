/*
 * Sorts a command's words into positional arguments and options, with the usage line as the only
 * list of options it knows. The constructor does all the reading, and the other methods look up
 * what it stored. A mistake in the words becomes a UsageException, either there or when a value is
 * asked for.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Zorbit.Playtest;

/// <summary>A command's words, read against its usage line.</summary>
public sealed class Arguments
{
    private readonly List<string> positional = [];
    private readonly Dictionary<string, string> options = [];

    public Arguments(IEnumerable<string> words, string usage)
    {
        var queue = new Queue<string>(words);
        while (queue.TryDequeue(out string? word))
        {
            // With "--seeds N" in the usage, the capital after the space makes "--seeds" take the
            // next word, while the lookahead keeps "--seed" from passing for it.
            if (!word.StartsWith("--", StringComparison.Ordinal))
                positional.Add(word);
            else if (Regex.Match(usage, $@"{Regex.Escape(word)}(?![\w-])( [A-Z])?") is not { Success: true } known)
                throw new UsageException($"There is no option {word}.");
            else if (!known.Groups[1].Success)
                options[word] = "";
            else
                options[word] = queue.TryDequeue(out string? value) ? value : throw new UsageException($"{word} needs a value.");
        }
    }

    public string Required(int index) => Optional(index) ?? throw new UsageException("An argument is missing.");

    public string? Optional(int index) => positional.ElementAtOrDefault(index);

    public bool Has(string option) => options.ContainsKey(option);

    public string? Text(string option) => options.GetValueOrDefault(option);

    public T? Value<T>(string option) where T : struct, IParsable<T> =>
        Text(option) is not { } text ? null
        : T.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value
        : throw new UsageException($"{option} cannot be \"{text}\".");
}
