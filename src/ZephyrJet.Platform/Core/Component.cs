using System;

namespace ZephyrJet.Platform;

/// <summary>
/// A behaviour attached to a game object. The world calls the overridden callbacks at fixed
/// moments of the frame: creation, enabled, first frame, each frame, each physics step, after
/// each frame's updates, became visible or invisible, disabled, destroyed, application paused.
/// Contacts arrive through <see cref="OnTriggerEnter"/> and <see cref="OnTriggerExit"/>.
/// </summary>
public abstract class Component
{
    private bool enabled_ = true;

    public GameObject gameObject { get; private set; } = null!;

    public Transform transform => gameObject.transform;

    public World World => gameObject.World;

    public string name => gameObject.name;

    public string tag => gameObject.tag;

    /// <summary>Whether the component takes part while its object is active.</summary>
    public bool enabled
    {
        get => enabled_;
        set
        {
            if (enabled_ == value)
            {
                return;
            }

            enabled_ = value;
            if (gameObject == null)
            {
                return;
            }

            if (value)
            {
                World.ComponentActivated(this);
            }
            else
            {
                World.ComponentDeactivated(this);
            }
        }
    }

    public bool isActiveAndEnabled => enabled_ && gameObject != null && gameObject.activeInHierarchy;

    public bool IsDestroyed { get; internal set; }

    /// <summary>True for a component that exists and has not been destroyed.</summary>
    public static bool Alive(Component? c) => c != null && !c.IsDestroyed;

    internal ComponentCallbacks Callbacks { get; private set; }

    internal bool Awoken { get; set; }

    internal bool Started { get; set; }

    internal bool PendingStart { get; set; }

    internal bool DestroyQueued { get; set; }

    /// <summary>How many running sequences this component owns.</summary>
    internal int SequenceCount { get; set; }

    /// <summary>Made inside a construction scope that has not ended yet.</summary>
    internal bool AwaitingConstruction { get; set; }

    /// <summary>OnEnable ran and OnDisable has not run since.</summary>
    internal bool Live { get; set; }

    internal int UpdateSlot { get; set; } = -1;

    internal int FixedSlot { get; set; } = -1;

    internal int LateSlot { get; set; } = -1;

    public T? GetComponent<T>()
        where T : class => gameObject.GetComponent<T>();

    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class => gameObject.GetComponentInChildren<T>(includeInactive);

    public T? GetComponentInParent<T>()
        where T : class => gameObject.GetComponentInParent<T>();

    /// <summary>Starts a routine owned by this component; it runs at once up to its first wait.</summary>
    public Sequence StartSequence(System.Collections.IEnumerator routine) => World.Sequences.Start(this, routine);

    public void StopSequence(Sequence? sequence)
    {
        if (sequence != null)
        {
            World.Sequences.Stop(sequence);
        }
    }

    public void StopAllSequences() => World.Sequences.StopAll(this);

    /// <summary>Calls this component's own parameterless operation by name after a delay in scaled seconds.</summary>
    public void Invoke(string methodName, float delay) => World.DelayedCalls.Schedule(this, methodName, delay, -1f);

    /// <summary>Calls the operation by name after a delay, then every <paramref name="period"/> scaled seconds.</summary>
    public void InvokeRepeating(string methodName, float delay, float period) =>
        World.DelayedCalls.Schedule(this, methodName, delay, MathF.Max(period, 0.0001f));

    public void CancelInvoke(string methodName) => World.DelayedCalls.Cancel(this, methodName);

    public void CancelInvoke() => World.DelayedCalls.CancelAll(this);

    public bool IsInvoking(string methodName) => World.DelayedCalls.IsScheduled(this, methodName);

    protected internal virtual void Awake()
    {
    }

    protected internal virtual void OnEnable()
    {
    }

    protected internal virtual void Start()
    {
    }

    protected internal virtual void Update()
    {
    }

    protected internal virtual void FixedUpdate()
    {
    }

    protected internal virtual void LateUpdate()
    {
    }

    protected internal virtual void OnDisable()
    {
    }

    protected internal virtual void OnDestroy()
    {
    }

    protected internal virtual void OnApplicationPause(bool paused)
    {
    }

    protected internal virtual void OnBecameVisible()
    {
    }

    protected internal virtual void OnBecameInvisible()
    {
    }

    protected internal virtual void OnTriggerEnter(Collider other)
    {
    }

    protected internal virtual void OnTriggerExit(Collider other)
    {
    }

    internal void Bind(GameObject owner)
    {
        gameObject = owner;
        Callbacks = ComponentCallbacksCache.Find(GetType());
    }
}
