using System.CommandLine;
using Corvane.Desktop;

var dataDir = new Option<string>("--data-dir")
{
    Description = "Where store.json and the log live.",
    HelpName = "DIR",
    DefaultValueFactory = _ => DataFolder.DefaultPath,
};
dataDir.Validators.Add(result =>
{
    if (
        result.Tokens is [{ Value: var path }]
        && (string.IsNullOrWhiteSpace(path) || path[0] == '-' || File.Exists(path))
    )
        result.AddError($"--data-dir needs a folder, and '{path}' is none.");
});
var seed = new Option<int>("--seed") { Description = "Makes the luck of the draw repeatable.", HelpName = "N" };
var developer = new Option<bool>("--developer") { Description = "Places the developer aids." };

var command = new RootCommand("Corvane: lead a squad through the horde.") { dataDir, seed, developer };
command.SetAction(options =>
    new Launch(
        options.GetRequiredValue(dataDir),
        options.GetResult(seed)?.GetValueOrDefault<int>() ?? Random.Shared.Next(),
        options.GetValue(developer)
    ).Run()
);
return command.Parse(args).Invoke();
