/*
 * Keeps the world's objects in one creation-ordered list and drives their components from waking
 * to destruction. Register adds an object; a destroyed one leaves a null hole until CompactObjects
 * runs, so loops over the list skip nulls. A new component passes through ComponentAdded to
 * ComponentActivated, which runs Awake and OnEnable, joins the per-frame lists and queues Start
 * for Tick. Destroy only queues; FlushDestroyQueue, the last step of Tick, does the work through
 * DestroyImmediate.
 */
using System;
using System.Collections.Generic;

namespace ZephyrJet.Platform;

/// <summary>The world's objects: creation, the component life cycle, lookups and destruction.</summary>
public sealed partial class World
{
    /// <summary>The first active object with the tag, or null.</summary>
    public GameObject? FindWithTag(string tag) => Tags.FirstActive(tag);

    public void FindGameObjectsWithTag(string tag, List<GameObject> results) => Tags.AllActive(tag, results);

    /// <summary>The first active object with this name, or null.</summary>
    public GameObject? Find(string name)
    {
        foreach (GameObject? go in objects)
        {
            if (go != null && go.activeInHierarchy && go.name == name)
            {
                return go;
            }
        }

        return null;
    }

    /// <summary>The first component of type T in the loaded scenes, in creation order.</summary>
    public T? FindObjectOfType<T>(bool includeInactive = false)
        where T : class
    {
        foreach (GameObject? go in objects)
        {
            if (go == null || (!includeInactive && !go.activeInHierarchy))
            {
                continue;
            }

            T? c = go.GetComponent<T>();
            // A disabled component is passed over unless inactive ones are wanted; a match that is
            // not a Component has no enabled state to check.
            if (c != null && (includeInactive || c is not Component comp || comp.enabled))
            {
                return c;
            }
        }

        return null;
    }

    /// <summary>
    /// Filters by the object's activity only; unlike FindObjectOfType, no enabled check is made
    /// here.
    /// </summary>
    public void FindObjectsOfType<T>(List<T> results, bool includeInactive = false)
        where T : class
    {
        foreach (GameObject? go in objects)
        {
            if (go != null && (includeInactive || go.activeInHierarchy))
            {
                go.GetComponents(results);
            }
        }
    }

    /// <summary>Builds a blueprint at its own position and rotation.</summary>
    public GameObject Instantiate(Blueprint blueprint) => blueprint.Instantiate(this);

    public GameObject Instantiate(Blueprint blueprint, Vec3 position, Quat rotation, Transform? parent = null) =>
        blueprint.Instantiate(this, position, rotation, parent);

    /// <summary>Moves a root object (and its children) to the survivors, so scene loads keep it.</summary>
    public void DontDestroyOnLoad(GameObject go)
    {
        // Survival applies to whole trees, so passing a child moves its root and everything under
        // it.
        GameObject root = go.transform.root.gameObject;
        root.scene?.RemoveRoot(root);
        root.PlaceInScene(Scenes.Survivors);
        root.MoveToScene(Scenes.Survivors);
    }

    /// <summary>Destroys an object and its children at the end of the frame.</summary>
    public void Destroy(GameObject? go)
    {
        // The flag lets an object into the queue once, however often it is destroyed in a frame.
        // Until the flush it stays active and can still be found.
        if (go != null && !go.IsDestroyed && !go.DestroyQueued)
        {
            go.DestroyQueued = true;
            destroyQueue.Add(go);
        }
    }

    /// <summary>Removes a component at the end of the frame.</summary>
    public void Destroy(Component? c)
    {
        if (c != null && !c.IsDestroyed && !c.DestroyQueued)
        {
            c.DestroyQueued = true;
            componentDestroyQueue.Add(c);
        }
    }

    /// <summary>Destroys an object and its children now.</summary>
    public void DestroyImmediate(GameObject go)
    {
        if (go.IsDestroyed)
        {
            return;
        }

        go.SetInactiveForDestroy();
        DestroyTree(go);
        go.transform.DetachFromParentForDestroy();
        go.scene?.RemoveRoot(go);
    }

    public void DestroyImmediate(Component c)
    {
        if (c.IsDestroyed)
        {
            return;
        }

        // Passing true stops the component's sequences and runs OnDisable if it was live, even
        // though its object may still be active.
        ComponentDeactivated(c, objectWentInactive: true);
        FinishComponent(c);
        c.gameObject.RemoveComponent(c);
    }

    internal void Register(GameObject go)
    {
        // WorldIndex is the object's slot in the list: DestroyTree clears that slot, and
        // CompactObjects rewrites the index when objects move.
        go.WorldIndex = objects.Count;
        objects.Add(go);
        Tags.Add(go, go.tag);
        go.PlaceInScene(Scenes.ActiveScene);
    }

    internal void ComponentAdded(Component c)
    {
        // Inside a construction scope the component is only noted; its flag makes
        // ComponentActivated return early until WakeConstructed clears it.
        if (constructionDepth > 0)
        {
            c.AwaitingConstruction = true;
            constructed.Add(c);
            return;
        }

        ComponentActivated(c);
    }

    /// <summary>The object became active or the component was enabled: wake it as an engine does.</summary>
    internal void ComponentActivated(Component c)
    {
        if (c.IsDestroyed || !c.gameObject.activeInHierarchy || c.AwaitingConstruction)
        {
            return;
        }

        if (!c.Awoken)
        {
            // Set before the call, so an activation triggered from within Awake cannot run Awake
            // again. Awake runs even on a disabled component, as enabled is checked only
            // afterwards.
            c.Awoken = true;
            Guard(c, static (comp, _) => comp.Awake(), false);
            if (c.IsDestroyed || !c.gameObject.activeInHierarchy)
            {
                return;
            }
        }

        if (!c.enabled || c.Live)
        {
            return;
        }

        c.Live = true;
        Guard(c, static (comp, _) => comp.OnEnable(), false);
        // OnEnable may have disabled the component or destroyed it; joining the lists now would
        // leave a dead entry in them.
        if (!c.Live)
        {
            return;
        }

        if (c.Callbacks.Has(ComponentCallbacks.Update))
        {
            updates.Add(c);
        }

        if (c.Callbacks.Has(ComponentCallbacks.FixedUpdate))
        {
            fixedUpdates.Add(c);
        }

        if (c.Callbacks.Has(ComponentCallbacks.LateUpdate))
        {
            lateUpdates.Add(c);
        }

        // Start runs once in a lifetime. PendingStart stops a component that is disabled and
        // re-enabled before its first frame from being queued twice.
        if (!c.Started && !c.PendingStart)
        {
            c.PendingStart = true;
            startQueue.Add(c);
        }
    }

    internal void ComponentDeactivated(Component c) => ComponentDeactivated(c, objectWentInactive: !c.gameObject.activeInHierarchy);

    internal void ComponentDeactivated(Component c, bool objectWentInactive)
    {
        // Disabling a component alone leaves its sequences running. This comes before the Live
        // check so that a disabled component's sequences also stop when its object goes inactive.
        if (objectWentInactive)
        {
            Sequences.StopAll(c);
        }

        if (!c.Live)
        {
            return;
        }

        c.Live = false;
        updates.Remove(c);
        fixedUpdates.Remove(c);
        lateUpdates.Remove(c);
        Guard(c, static (comp, _) => comp.OnDisable(), false);
    }

    internal void UnloadScene(Scene scene)
    {
        foreach (ISceneListener l in sceneListeners)
        {
            l.SceneUnloading(scene);
        }

        // Iterates over a copy, because DestroyImmediate takes each root out of the scene's own
        // list.
        foreach (GameObject root in new List<GameObject>(scene.RootObjects))
        {
            DestroyImmediate(root);
        }

        scene.isLoaded = false;
        destroyQueue.RemoveAll(static g => g.IsDestroyed);
        CompactObjects();
    }

    internal void SceneWasActivated(Scene scene)
    {
        foreach (ISceneListener l in sceneListeners)
        {
            l.SceneActivated(scene);
        }
    }

    private void WakeConstructed()
    {
        // Components made inside a construction scope wake in the order they were made. A
        // callback that builds more (a pool filling itself in an Awake) gets a fresh list, so
        // its own scope wakes what it made before it returns, as engines do.
        List<Component> batch = constructed;
        constructed = spareConstructionLists.Count > 0 ? spareConstructionLists.Pop() : new List<Component>();
        try
        {
            for (int i = 0; i < batch.Count; i++)
            {
                Component c = batch[i];
                // Cleared one at a time, so a callback that activates a later member of the batch
                // cannot wake it ahead of its turn.
                c.AwaitingConstruction = false;
                ComponentActivated(c);
            }
        }
        finally
        {
            // Runs even when a callback's exception is rethrown, so both lists are reused and
            // later scopes start with an empty one.
            batch.Clear();
            spareConstructionLists.Push(constructed);
            constructed = batch;
        }
    }

    private void DestroyTree(GameObject go)
    {
        IReadOnlyList<Transform> kids = go.transform.Children;
        // Children go before their parent, last child first.
        for (int i = kids.Count - 1; i >= 0; i--)
        {
            DestroyTree(kids[i].gameObject);
        }

        foreach (Component c in go.Components)
        {
            FinishComponent(c);
        }

        Tags.Remove(go, go.tag);
        // Leaving a hole keeps the other objects' indexes valid and does not disturb a loop over
        // the list.
        objects[go.WorldIndex] = null;
        objectHoles++;
        go.MarkDestroyed();
    }

    private void FinishComponent(Component c)
    {
        if (c.IsDestroyed)
        {
            return;
        }

        Sequences.StopAll(c);
        DelayedCalls.CancelAll(c);
        // A component that never woke gets no OnDestroy.
        if (c.Awoken)
        {
            Guard(c, static (comp, _) => comp.OnDestroy(), false);
        }

        c.IsDestroyed = true;
    }

    private void FlushDestroyQueue()
    {
        // Count is read again on each pass, so components queued by an OnDestroy here go in this
        // flush too. Those queued during the object loop below wait for the next one.
        for (int i = 0; i < componentDestroyQueue.Count; i++)
        {
            DestroyImmediate(componentDestroyQueue[i]);
        }

        componentDestroyQueue.Clear();
        for (int i = 0; i < destroyQueue.Count; i++)
        {
            DestroyImmediate(destroyQueue[i]);
        }

        destroyQueue.Clear();
        CompactObjects();
    }

    /// <summary>Closes the holes destroyed objects left in the creation-ordered list.</summary>
    private void CompactObjects()
    {
        if (objectHoles == 0)
        {
            return;
        }

        // Slides survivors down in order: [A, null, B, null, C] becomes [A, B, C] with indexes 0,
        // 1, 2, then the two leftover slots from w = 3 are cut.
        int w = 0;
        for (int r = 0; r < objects.Count; r++)
        {
            GameObject? go = objects[r];
            if (go != null)
            {
                go.WorldIndex = w;
                objects[w++] = go;
            }
        }

        objects.RemoveRange(w, objects.Count - w);
        objectHoles = 0;
    }
}
