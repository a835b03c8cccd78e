/*
 * Looks at each operation that can test for null, works out which value it tests, and warns where
 * that value is a scene object that the code has held on to. Check does this in three steps: it
 * picks the tested operand, strips the conversions around it, then asks IsSceneObject about its
 * type and IsHeld about where it came from. Both must agree before a warning is reported.
 */
using System.Collections.Immutable;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.Diagnostics;
using Microsoft.CodeAnalysis.Operations;

namespace Pebblerun.Analyzers;

/// <summary>Refuses null tests on a held node or component, because a destroyed one would pass them.</summary>
[DiagnosticAnalyzer(LanguageNames.CSharp)]
public sealed class LivenessAnalyzer : DiagnosticAnalyzer
{
    private static readonly DiagnosticDescriptor Rule = new(
        "PB0001",
        "A null test lets a destroyed object through",
        "'{0}' may be destroyed; test it with IsAlive, or put OrNull() before the null operator",
        "Reliability",
        DiagnosticSeverity.Warning,
        isEnabledByDefault: true);

    public override ImmutableArray<DiagnosticDescriptor> SupportedDiagnostics => [Rule];

    public override void Initialize(AnalysisContext context)
    {
        // Check may then run on several threads at once, which it can because it keeps no state
        // between calls.
        context.EnableConcurrentExecution();
        context.ConfigureGeneratedCodeAnalysis(GeneratedCodeAnalysisFlags.None);
        context.RegisterOperationAction(
            Check,
            OperationKind.Binary,
            OperationKind.ConditionalAccess,
            OperationKind.Coalesce,
            OperationKind.CoalesceAssignment,
            OperationKind.IsPattern);
    }

    private static void Check(OperationAnalysisContext context)
    {
        // Null may stand on either side of a comparison, so the operand opposite it is taken. For
        // a?.B, a ?? b and a ??= b it is a that is tested. Anything else gives null, which ends in
        // no warning.
        var tested = context.Operation switch
        {
            IBinaryOperation test when IsNull(test.RightOperand) => test.LeftOperand,
            IBinaryOperation test when IsNull(test.LeftOperand) => test.RightOperand,
            IConditionalAccessOperation access => access.Operation,
            ICoalesceOperation coalesce => coalesce.Value,
            ICoalesceAssignmentOperation assignment => assignment.Target,
            IIsPatternOperation test when TestsForNull(test.Pattern) => test.Value,
            _ => null,
        };
        // Comparing with null can wrap the operand in a conversion, for instance to object, which
        // would hide its declared type and where it came from. Conversions can be nested, hence
        // the loop.
        while (tested is IConversionOperation conversion)
            tested = conversion.Operand;
        // IsSceneObject is false for null, so the operand is known to be there in what follows.
        if (IsSceneObject(tested?.Type) && IsHeld(tested!))
            context.ReportDiagnostic(Diagnostic.Create(Rule, tested!.Syntax.GetLocation(), tested.Syntax.ToString()));
    }

    private static bool IsNull(IOperation operation) => operation.ConstantValue is { HasValue: true, Value: null };

    /// <summary>
    /// "is not null" is unwrapped to its constant, and "is { }" counts because a property pattern
    /// matches only what is not null. A plain type pattern such as "is Node" gives false.
    /// </summary>
    private static bool TestsForNull(IPatternOperation pattern) => pattern switch
    {
        INegatedPatternOperation negated => TestsForNull(negated.Pattern),
        IConstantPatternOperation constant => IsNull(constant.Value),
        _ => pattern is IRecursivePatternOperation,
    };

    // What a method has just looked up is alive, and so is a node's parent.
    private static bool IsHeld(IOperation value) => value switch
    {
        IPropertyReferenceOperation property => property.Property.Name != "Parent",
        IFieldReferenceOperation or ILocalReferenceOperation or IParameterReferenceOperation or IArrayElementReferenceOperation => true,
        _ => false,
    };

    /// <summary>
    /// Climbs the base types until one has the name, or there are none left. It compares the name
    /// alone, without the namespace. A type parameter counts if one of its constraints does, so a T
    /// constrained to a derived type is caught too.
    /// </summary>
    private static bool IsSceneObject(ITypeSymbol? type) => type switch
    {
        null => false,
        ITypeParameterSymbol parameter => parameter.ConstraintTypes.Any(IsSceneObject),
        _ => type.Name == "SceneObject" || IsSceneObject(type.BaseType),
    };
}
