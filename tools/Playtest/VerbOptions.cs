using System.CommandLine;

namespace Pebblerun.Playtest;

/// <summary>The options that several verbs share, and the shape of a verb that does an amount of something from a seed.</summary>
internal static class VerbOptions
{
    /// <summary>A verb with an amount, a seed and any other options, whose action is given the amount and the seed.</summary>
    public static Command Repeated(
        string name, string description, Option<int> amount, string seedDescription, Func<int, int, ParseResult, int> act,
        params Option[] others)
    {
        var seed = Seed(seedDescription);
        var command = new Command(name, description);
        foreach (var option in (Option[])[.. others, amount, seed])
            command.Options.Add(option);
        command.SetAction(given => act(given.GetValue(amount), given.GetValue(seed), given));
        return command;
    }

    /// <summary>A seed, which starts at 1.</summary>
    public static Option<int> Seed(string description) => new("--seed") { Description = description, DefaultValueFactory = _ => 1 };

    /// <summary>How much of something to do, which is at least one.</summary>
    public static Option<int> Amount(string name, string description, int byDefault, string tooLittle)
    {
        var amount = new Option<int>(name) { Description = description, DefaultValueFactory = _ => byDefault };
        amount.Validators.Add(given =>
        {
            if (given.GetValueOrDefault<int>() < 1)
                given.AddError(tooLittle);
        });
        return amount;
    }
}
