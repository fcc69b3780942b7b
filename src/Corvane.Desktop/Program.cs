/*
 * Reads the command line into a data folder, a seed and a developer flag, passes them to a Launch,
 * and returns its result as the exit code. A value that fails a check adds an error to the parse
 * result, and Invoke then reports the errors without running the action.
 */
using System.CommandLine;
using System.Globalization;
using Corvane.Desktop;

var dataDir = new Option<string>("--data-dir")
{
    Description = "Where store.json and the log live.",
    HelpName = "DIR",
    DefaultValueFactory = _ => DataFolder.DefaultPath,
};
dataDir.Validators.Add(result =>
{
    // With the option left out there is no token, so the default folder passes unchecked.
    if (result.Tokens is [{ Value: var path }] && !DataFolder.CouldBeFolder(path))
        result.AddError($"--data-dir needs a folder, and '{path}' is none.");
});
var seed = new Option<int>("--seed")
{
    Description = "Makes the luck of the draw repeatable.",
    HelpName = "N",
    CustomParser = result =>
    {
        string text = result.Tokens.Single().Value;
        if (int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int number))
            return number;
        // BigInteger tells the two mistakes apart: 3000000000 is whole but overflows an int, while
        // 1.5 is not whole.
        result.AddError(
            BigInteger.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out _)
                ? $"--seed takes a whole number from {int.MinValue} to {int.MaxValue}."
                : "--seed takes a whole number."
        );
        return 0;
    },
};
var developer = new Option<bool>("--developer") { Description = "Places the developer aids." };

var command = new RootCommand("Corvane: lead a squad through the horde.") { dataDir, seed, developer };
// GetResult is null when --seed is absent, so an explicit 0 is kept and only a missing seed is
// drawn at random.
command.SetAction(options =>
    new Launch(
        options.GetRequiredValue(dataDir),
        options.GetResult(seed)?.GetValueOrDefault<int>() ?? Random.Shared.Next(),
        options.GetValue(developer)
    ).Run()
);
return command.Parse(args).Invoke();
