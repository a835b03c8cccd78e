using System.CommandLine;

namespace Pebblerun.Playtest;

/// <summary>The options that several verbs share.</summary>
internal static class VerbOptions
{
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
