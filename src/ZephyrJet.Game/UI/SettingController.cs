using System;
using System.Threading;
using ZephyrJet.Platform;

namespace ZephyrJet.Game;

public delegate void ChangeCtrlType();

/// <summary>
/// The control-scheme switch of the settings page and the in-game settings panel: the left
/// button is direct control (stored true), the right one relative drag (false, the default).
/// Every choice is stored first and then announced through <see cref="changeCtrl"/>, so a fighter
/// in play switches at once.
/// </summary>
public sealed class SettingController : Component
{
    /// <summary>The left button's selected look.</summary>
    public GameObject? lefton;

    public GameObject? leftoff;

    /// <summary>The right button's selected look.</summary>
    public GameObject? righton;

    public GameObject? rightoff;

    /// <summary>Raised after every choice. It lives with the world running on this thread, across its scenes.</summary>
    public static event ChangeCtrlType? changeCtrl
    {
        add => CurrentList().Add(value);
        remove => CurrentList().Remove(value);
    }

    public void LeftButtonClick() => Choose(true);

    public void RightButtonClick() => Choose(false);

    protected override void OnEnable() => ShowChoice(GameDataManager.Instance!.getCtrlType());

    private static ControlChangeHandlers CurrentList() =>
        (World.Current ?? throw new InvalidOperationException("No world is current: the control-change event belongs to a world."))
            .GetSystem<ControlChangeHandlers>();

    private void Choose(bool direct)
    {
        GameDataManager.Instance!.setCtrlType(direct);
        ShowChoice(direct);
        World.GetSystem<ControlChangeHandlers>().Raise();
    }

    private void ShowChoice(bool direct)
    {
        lefton?.SetActive(direct);
        rightoff?.SetActive(direct);
        leftoff?.SetActive(!direct);
        righton?.SetActive(!direct);
    }
}

/// <summary>
/// The handlers of <see cref="SettingController.changeCtrl"/> in one world. Adding and removing
/// replace the whole list with a compare-and-swap retried until it holds, so a change made at the
/// same time on another thread is never lost; raising reads the list once.
/// </summary>
internal sealed class ControlChangeHandlers : IWorldSystem<ControlChangeHandlers>
{
    private ChangeCtrlType? handlers;

    public static ControlChangeHandlers Create(World world) => new();

    public void Add(ChangeCtrlType? handler) => Swap(handler, static (list, h) => (ChangeCtrlType?)Delegate.Combine(list, h));

    /// <summary>Removes the last added copy of the handler; one not in the list changes nothing.</summary>
    public void Remove(ChangeCtrlType? handler) => Swap(handler, static (list, h) => (ChangeCtrlType?)Delegate.Remove(list, h));

    public void Raise() => Volatile.Read(ref handlers)?.Invoke();

    private void Swap(ChangeCtrlType? handler, Func<ChangeCtrlType?, ChangeCtrlType?, ChangeCtrlType?> change)
    {
        ChangeCtrlType? seen = Volatile.Read(ref handlers);
        while (true)
        {
            ChangeCtrlType? replaced = Interlocked.CompareExchange(ref handlers, change(seen, handler), seen);
            if (ReferenceEquals(replaced, seen))
            {
                return;
            }

            seen = replaced;
        }
    }
}
