namespace ZephyrJet.Platform.Damage;

/// <summary>The stage's hooks into the waves: every LevelListener on an active object of the world hears these.</summary>
public abstract class LevelListener : Component
{
    /// <summary>The last wave completed. Called once, never after a loss.</summary>
    public virtual void OnLevelWon()
    {
    }

    /// <summary>The lives variable reached 0. Called once, never after a win.</summary>
    public virtual void OnLevelLost()
    {
    }

    /// <summary>A wave started, after the spawner's own wave listeners heard of it.</summary>
    public virtual void OnWaveStarted(WaveRecord wave)
    {
    }
}
