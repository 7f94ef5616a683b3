using System;
using System.Reflection;

namespace ZephyrJet.Platform.Shots;

/// <summary>
/// Calls a parameterless operation by name on the first component of an object that has one.
/// The call is looked up once and kept while the object and the name stay the same.
/// </summary>
internal sealed class ReceiverCall
{
    private GameObject? receiver;
    private string? method;
    private Component? owner;
    private Action? call;

    internal void Invoke(GameObject receiver, string method)
    {
        if (receiver != this.receiver || method != this.method || owner == null || owner.IsDestroyed)
        {
            Resolve(receiver, method);
        }

        if (call == null)
        {
            receiver.World.Log.Warning($"Shot callback: no component on '{receiver.name}' has an operation '{method}'.");
            return;
        }

        call();
    }

    private void Resolve(GameObject receiver, string method)
    {
        this.receiver = receiver;
        this.method = method;
        owner = null;
        call = null;
        foreach (Component c in receiver.Components)
        {
            MethodInfo? m = c.IsDestroyed ? null : c.GetType().GetMethod(method, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes);
            if (m != null && m.ReturnType == typeof(void))
            {
                owner = c;
                call = m.CreateDelegate<Action>(c);
                return;
            }
        }
    }
}
