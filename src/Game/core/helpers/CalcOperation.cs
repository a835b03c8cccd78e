/*
 * Works out a formula in two stages. Scan cuts the text from left to right into values and
 * operators, sending a parenthesised group back through CalcStr so that it arrives as one value.
 * CalcStr then folds the two lists, one priority at a time: "2*(3+4)-10%4" becomes 2, 7, 10, 4
 * with *, -, %, then 2, 7, 2, then 14, 2, and finally 12.
 */
using System.Globalization;

namespace Pebblerun;

/// <summary>Evaluates a text such as "2*(3+4)-10%4" in exact decimals. The remainder binds tighter than multiplication.</summary>
public sealed class CalcOperation
{
    /// <exception cref="FormatException">The text is no formula.</exception>
    public decimal CalcStr(string str)
    {
        // A leading minus becomes a subtraction from zero: "-3+5" is read as "0-3+5" and gives 2.
        // Groups pass through here too, so "(-3)" works.
        var (values, operations) = Scan(str.StartsWith('-') ? "0" + str : str);
        // There must be at least one more value than operators, so "3+" and "2*-3" fail here. This
        // also keeps values[i + 1] in range below.
        if (values.Count <= operations.Count)
            throw new FormatException($"\"{str}\" lacks a value.");
        foreach (var priority in operations.Select(operation => operation.PrioRity).Distinct().Order().ToList())
        {
            // Takes the leftmost operator of the priority, so 8-3-2 gives 3.
            while (operations.FindIndex(operation => operation.PrioRity == priority) is var i and >= 0)
            {
                values[i] = operations[i].OperationResult(values[i], values[i + 1]);
                values.RemoveAt(i + 1);
                operations.RemoveAt(i);
            }
        }
        // Several values remain if two stood side by side, as in "2(3)", and the result is then 0.
        return values is [var result] ? result : 0;
    }

    private static Operation OperationOf(char symbol) => symbol switch
    {
        '%' => new ModOperation(),
        '*' => new MultipOperation(),
        '/' => new DivOperation(),
        '+' => new AddOperation(),
        '-' => new SubOperation(),
        _ => throw new FormatException($"'{symbol}' is no operator."),
    };

    /// <summary>
    /// The text must begin with the opening parenthesis. The length includes both ends: "(3+4)-1"
    /// gives 5.
    /// </summary>
    private static int LengthOfGroup(string text)
    {
        for (int i = 0, depth = 0; i < text.Length; i++)
        {
            depth += text[i] switch { '(' => 1, ')' => -1, _ => 0 };
            if (depth == 0)
                return i + 1;
        }
        throw new FormatException($"\"{text}\" lacks a closing parenthesis.");
    }

    private (List<decimal> Values, List<Operation> Operations) Scan(string rest)
    {
        var (values, operations) = (new List<decimal>(), new List<Operation>());
        while (rest.Length > 0)
        {
            var length = rest[0] == '('
                ? LengthOfGroup(rest)
                : rest.TakeWhile(symbol => char.IsAsciiDigit(symbol) || symbol == '.').Count();
            // A run of digits and points that does not parse, such as "1.2.3", counts as 0.
            if (rest[0] == '(')
                values.Add(CalcStr(rest[1..(length - 1)]));
            else if (length > 0)
                values.Add(decimal.TryParse(rest[..length], CultureInfo.InvariantCulture, out var number) ? number : 0);
            else
                operations.Add(OperationOf(rest[0]));
            // An operator leaves length at 0 but takes up one character.
            rest = rest[Math.Max(length, 1)..];
        }
        return (values, operations);
    }

    /// <summary>An operator. The one with the lower priority number is applied first.</summary>
    public class Operation
    {
        public virtual int PrioRity { get; set; } = 99;

        public virtual decimal OperationResult(decimal a, decimal b) => 0;
    }

    private sealed class ModOperation : Operation
    {
        public override int PrioRity => 97;

        /// <summary>
        /// The result has the sign of a, so (-7)%4 gives -3; a zero b throws.
        /// </summary>
        public override decimal OperationResult(decimal a, decimal b) => a % b;
    }

    private sealed class MultipOperation : Operation
    {
        public override int PrioRity => 98;

        public override decimal OperationResult(decimal a, decimal b) => a * b;
    }

    private sealed class DivOperation : Operation
    {
        public override int PrioRity => 98;

        public override decimal OperationResult(decimal a, decimal b) => a / b;
    }

    private sealed class AddOperation : Operation
    {
        public override decimal OperationResult(decimal a, decimal b) => a + b;
    }

    private sealed class SubOperation : Operation
    {
        public override decimal OperationResult(decimal a, decimal b) => a - b;
    }
}
