/*
 * Hands out tween drivers from a stack, creating one when it is empty; Get passes each driver its
 * pool through Adopt before handing it out.
 */
using System.Collections.Generic;

namespace ZephyrJet.Platform.Tweens;

internal interface IDriverPool
{
    void Return(TweenDriver driver);
}

/// <summary>Free drivers of one kind, reused by later tweens.</summary>
internal sealed class DriverPool<T> : IDriverPool
    where T : TweenDriver, new()
{
    private readonly Stack<T> free = new();

    internal T Get()
    {
        T driver = free.Count > 0 ? free.Pop() : new T();
        driver.Adopt(this);
        return driver;
    }

    /// <summary>
    /// The cast throws for a driver of another kind.
    /// </summary>
    public void Return(TweenDriver driver) => free.Push((T)driver);
}
