namespace ZephyrJet.Game;

/// <summary>The state of the stage being played.</summary>
public enum GameState
{
    Ready = 0,
    Active = 1,
    Finally = 2,
}

/// <summary>How the last stage was left; the menu opens on the matching page.</summary>
public enum GameBackToMenu
{
    winback = 0,
    loseback = 1,
    exitback = 2,
}

/// <summary>The fighter's gun type.</summary>
public enum Bullet_type
{
    Scattering = 0,
    Sharp = 1,
    laser = 2,
}

/// <summary>The fighter's missile type.</summary>
public enum Missle_type
{
    none = 0,
    homingmissle = 1,
    missle = 2,
}

/// <summary>The kind of a supply item.</summary>
public enum Supply_type
{
    Supply_bullet = 0,
    Supply_missle = 1,
    Supply_boom = 2,
    Supply_weaponTop = 3,
    Supply_Score = 4,
}

public enum EnemyType
{
    SMALLPLANE = 0,
    MIDDLEPLANE = 1,
    SATELLITE = 2,
    BOAT = 3,
    BOSS = 4,
    CHAINMINE = 5,
}

/// <summary>A boss's phase.</summary>
public enum BossState
{
    BossState1 = 0,
    BossState2 = 1,
    BossState3 = 2,
    BossState4 = 3,
}

/// <summary>A map segment's kind.</summary>
public enum MapType
{
    NormalMap = 0,
    BossMap = 1,
    LongMap = 2,
}

public enum ToggleStates
{
    ON = 0,
    OFF = 1,
}
