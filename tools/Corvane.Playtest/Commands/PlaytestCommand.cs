using System.CommandLine;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Corvane.Playtest;

/// <summary>How a command came out.</summary>
/// <param name="Summary">Becomes the last line of the output, its properties in snake case.</param>
public readonly record struct Verdict(bool Passed, object Summary);

/// <summary>
/// What all commands share: they print for a person, end with one line of JSON for a script, and exit non-zero on a
/// fault. A command adds its options in its constructor.
/// </summary>
public abstract class PlaytestCommand : Command
{
    private static readonly JsonSerializerOptions Json = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    protected PlaytestCommand(string name, string description)
        : base(name, description) => SetAction(Conclude);

    protected abstract Verdict Execute(ParseResult arguments);

    protected static Option<T> Optional<T>(string name, string description, T fallback) =>
        new(name) { Description = description, DefaultValueFactory = _ => fallback };

    /// <summary>A whole number that is refused outside its bounds.</summary>
    protected static Option<int> Number(string name, string description, int fallback, int min, int max = int.MaxValue)
    {
        Option<int> option = Optional(name, description, fallback);
        option.Validators.Add(result =>
        {
            if (
                result.Tokens is [var token]
                && int.TryParse(token.Value, out int value)
                && (value < min || value > max)
            )
                result.AddError($"{name} must be {(value < min ? $"at least {min}" : $"at most {max}")}.");
        });
        return option;
    }

    private int Conclude(ParseResult arguments)
    {
        Verdict verdict;
        try
        {
            verdict = Execute(arguments);
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine(exception is UsageException ? exception.Message : exception);
            verdict = new Verdict(Passed: false, new { Errors = 1, Error = exception.Message });
        }
        Console.WriteLine(JsonSerializer.Serialize(verdict.Summary, Json));
        return verdict.Passed ? 0 : 1;
    }
}

/// <summary>The arguments ask for something that the game does not have. It is reported without a stack trace.</summary>
public sealed class UsageException(string message) : Exception(message);
