namespace Nimbral;

/// <summary>A city's confetti, and the shovels that fly from its node to the building.</summary>
public sealed class CityEffectController : CityComponent
{
    private const float ConfettiSeconds = 5;
    private const float FlightSeconds = 0.55f;

    // From the bubble down into the building, in units of the world.
    private static readonly Vector2 Dive = new(0, -3);

    private static readonly Template ShovelTemplate = new("Shovel", () => Kit.Picture(Art.Shovel, 84).With(new CurveMove()));
    private static readonly Template ConfettiTemplate = new("Confetti", () => Kit.Confetti());

    private Node ShovelParent = null!;
    private Node ConfettiBlastParent = null!;

    public void TriggerConfettiBlast(Node target)
    {
        var confetti = NodePool.Shared.Spawn(ConfettiTemplate, ConfettiBlastParent, target.Position);
        Wait(ConfettiSeconds, () => NodePool.Shared.Despawn(confetti));
    }

    public void StartGroupShovelFly(Node destination)
    {
        var shovel = NodePool.Shared.Spawn(ShovelTemplate, ShovelParent, Node.Position);
        var scatter = new Vector2(Chance.Range(-2, 2), Chance.Range(-2, 2));
        var flight = shovel.Get<CurveMove>();
        flight.SetTarget(Node.Position + scatter, destination.Position + scatter, destination.Position + Dive, FlightSeconds);
        flight.Move(hideAfterMove: false, () => NodePool.Shared.Despawn(shovel));
    }

    public void HideAllConfettiBlast()
    {
        // The waits would otherwise take back confetti that the pool has handed out again.
        StopRoutines();
        ConfettiBlastParent.Children.ToList().ForEach(NodePool.Shared.Despawn);
    }

    protected override Node Build() =>
        new Node("Effects").Holding(new Node("Shovels").Bind(out ShovelParent), new Node("Blasts").Bind(out ConfettiBlastParent));

    // Hiding the world has cut the waits short, and confetti left here would go up again with the world.
    protected override void OnEnable() => HideAllConfettiBlast();
}
