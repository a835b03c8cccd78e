namespace Pebblerun;

/// <summary>The platform's own way of asking for a review, in two stages. A stage that fails has an error and no result.</summary>
public interface IReviews
{
    Operation<object> RequestFlow();

    Operation<object> Launch(object flow);
}

/// <summary>A desktop has no such thing, and says so.</summary>
public sealed class NoReviews : IReviews
{
    public Operation<object> RequestFlow() => Operation<object>.Later(() => null, "unavailable");

    public Operation<object> Launch(object flow) => RequestFlow();
}
