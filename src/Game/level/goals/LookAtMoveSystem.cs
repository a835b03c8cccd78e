namespace Pebblerun;

// TODO(#6): the flight.
/// <summary>Steers its node towards a target.</summary>
public sealed class LookAtMoveSystem : Component;
