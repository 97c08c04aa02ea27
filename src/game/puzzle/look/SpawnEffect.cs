/// <summary>Plays the puzzle's effects, which come from the pool and go back to it when their last particle is gone.</summary>
public sealed class SpawnEffect : Component
{
    private static readonly RunLocal<SpawnEffect?> Latest = new(() => null);

    private readonly IReadOnlyDictionary<TypeEffect, Template> _templateEffect = PuzzleEffects.Templates;

    public static SpawnEffect Instance => Latest.Value ?? throw new InvalidOperationException("No level has been loaded.");

    public void Spawn(TypeEffect typeEffect, Vector2 pos) => NodePool.Shared.Spawn(_templateEffect[typeEffect], Node, pos);

    protected override void OnCreate() => Latest.Value = this;

    protected override void OnUpdate()
    {
        for (var i = Node.Children.Count - 1; i >= 0; i--)
        {
            if (!IsPlaying(Node.Children[i]))
            {
                NodePool.Shared.Despawn(Node.Children[i]);
            }
        }
    }

    private static bool IsPlaying(Node effect) =>
        effect.Components.Any(component => component is ParticleEmitter { IsPlaying: true });
}
