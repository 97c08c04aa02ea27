using System.Collections.Concurrent;
using System.Reflection;

namespace KnurlPilot.Platform;

/// <summary>A piece of behaviour on a node, driven through its hooks.</summary>
public abstract class Component : ILiving
{
    // What a type overrides never changes, so one table serves every run.
    private static readonly ConcurrentDictionary<Type, StepHooks> StepsOfType = new();

    private Node? _node;
    private bool _enabled = true;
    private bool _isCreated;
    private bool _isDestroyed;

    public Node Node => _node ?? throw new InvalidOperationException($"{GetType().Name} is not on a node yet.");

    public bool IsAlive => !_isDestroyed;

    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            SyncRunning();
        }
    }

    /// <summary>Enabled, and on a node that is active in a scene.</summary>
    public bool IsRunning { get; private set; }

    internal bool HasStarted { get; private set; }

    /// <summary>The component's places among those whose hooks are called.</summary>
    internal HookPlaces Places;

    /// <summary>False for the platform's own components that have no per-frame hooks and are many.</summary>
    internal virtual bool NeedsSteps => true;

    /// <summary>The per-frame hooks that this component's type overrides: a level has hundreds of components, most with one.</summary>
    internal StepHooks Steps { get; private set; }

    /// <summary>Runs the routine up to its first wait. It ends early when this component's node is hidden or destroyed.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Routine.Start(this, steps);

    public void StopRoutines() => Routine.StopAll(this);

    /// <summary>Takes this component off its node, at once.</summary>
    public void Remove()
    {
        TearDown();
        Node.Detach(this);
    }

    internal void AttachTo(Node node)
    {
        _node = _node is null ? node : throw new InvalidOperationException($"{GetType().Name} is already on a node.");
        if (Build() is { } layout)
        {
            node.Adopt(layout);
        }
    }

    internal void CreateOnce()
    {
        if (!_isCreated && IsAlive && Node.IsActiveInScene)
        {
            _isCreated = true;
            Run(static self => self.OnCreate());
        }
    }

    internal void SyncRunning()
    {
        var shouldRun = _isCreated && _enabled && IsAlive && Node.IsActiveInScene;
        if (shouldRun == IsRunning)
        {
            return;
        }

        IsRunning = shouldRun;
        if (shouldRun)
        {
            Hooks.Enter(this);
            Run(static self => self.OnEnable());
        }
        else
        {
            Hooks.Leave(this);
            Run(static self => self.OnDisable());
        }
    }

    internal void TearDown()
    {
        if (_isDestroyed)
        {
            return;
        }

        Enabled = false;
        var wasCreated = _isCreated;
        _isCreated = false;
        if (wasCreated)
        {
            Run(static self => self.OnDestroy());
        }

        _isDestroyed = true;
    }

    internal void StartOnce()
    {
        if (IsRunning && !HasStarted)
        {
            HasStarted = true;
            Run(static self => self.OnStart());
        }
    }

    internal void Run(Action<Component> hook)
    {
        try
        {
            hook(this);
        }
        catch (Exception fault) when (Engine.Survives(fault))
        {
        }
    }

    internal void FindSteps() => Steps = StepsOfType.GetOrAdd(GetType(), StepHooksOf);

    internal void FixedUpdate() => OnFixedUpdate();

    internal void Update() => OnUpdate();

    internal void LateUpdate() => OnLateUpdate();

    internal void Pause(bool paused) => OnPause(paused);

    internal void Quit() => OnQuit();

    /// <summary>
    /// Makes what this component brings with it, which becomes a child of its node. Runs once, before any hook.
    /// </summary>
    protected virtual Node? Build() => null;

    /// <summary>The node has become active in a scene for the first time.</summary>
    protected virtual void OnCreate()
    {
    }

    protected virtual void OnEnable()
    {
    }

    /// <summary>Once, before the first per-frame step, when everything created with this component exists.</summary>
    protected virtual void OnStart()
    {
    }

    protected virtual void OnFixedUpdate()
    {
    }

    protected virtual void OnUpdate()
    {
    }

    protected virtual void OnLateUpdate()
    {
    }

    protected virtual void OnDisable()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    /// <summary>The game has gone to the background, or come back from it.</summary>
    protected virtual void OnPause(bool paused)
    {
    }

    protected virtual void OnQuit()
    {
    }

    private static StepHooks StepHooksOf(Type type)
    {
        bool Overrides(string hook) =>
            type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!.DeclaringType != typeof(Component);

        return (Overrides(nameof(OnFixedUpdate)) ? StepHooks.Fixed : 0)
            | (Overrides(nameof(OnUpdate)) ? StepHooks.Update : 0)
            | (Overrides(nameof(OnLateUpdate)) ? StepHooks.Late : 0);
    }
}
