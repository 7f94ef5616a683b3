using System.Collections.Generic;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Persistence;
using ZephyrJet.Platform.Shots;

namespace ZephyrJet.Game;

/// <summary>
/// The game state store: the one object that lives for the whole run. It holds what must
/// survive a change of scene (the chosen stage, the stage state, the fighter, the weapons to
/// start a life with, the menu's page stack, the run's scores) and it alone reads and writes
/// the persistent settings.
/// </summary>
public sealed partial class GameDataManager : Singleton<GameDataManager>
{
    public GameState gamestage = GameState.Ready;
    public GameObject? playerInstance;
    public string currentLevel = string.Empty;
    public Bullet_type Current_Bullet = Bullet_type.Scattering;
    public int Bullet_Level;
    public Missle_type Current_Missle = Missle_type.none;
    public int Missle_Level;
    public int maxLevel = 7;
    public List<string> UIPageList = new();
    public List<(int Level, int Score)> everyLevelScore = new();
    public int sumScore;
    public bool canSupplyTopWeapon;
    public bool isFirstSetTopWepon = true;
    public string? loadADLevel;
    public int KillEnemiesCount;
    public int collectWeapon;
    public int collectBomb;
    public int collectMissile;
    public int collectTopWeapon;
    public GameBackToMenu backToMenuStatus = GameBackToMenu.exitback;

    private IIntStore Store => World.Prefs().Store;

    public void setGameState(GameState state) => gamestage = state;

    public GameState getGameState() => gamestage;

    public void setPlayerInstance(GameObject? _player) => playerInstance = _player;

    public GameObject? getPlayerInstance() => playerInstance;

    public void setCurrentLevel(string levelname) => currentLevel = levelname;

    public string getCurrentLevel() => currentLevel;

    public void setBulletType(Bullet_type bullet_type) => Current_Bullet = bullet_type;

    public Bullet_type getBulletType() => Current_Bullet;

    public void setBulletLevel(int bulletLevel) => Bullet_Level = bulletLevel;

    public int getBulletLevel() => Bullet_Level;

    public void setMissleType(Missle_type missle_type) => Current_Missle = missle_type;

    public Missle_type getMisslyType() => Current_Missle;

    public void setMissleLevel(int misslyLevel) => Missle_Level = misslyLevel;

    public int getMissleLevel() => Missle_Level;

    public void setBackToMenuStatus(GameBackToMenu status) => backToMenuStatus = status;

    public GameBackToMenu getBackToMenuStatus() => backToMenuStatus;

    public void setLoadADLevel(string levelname) => loadADLevel = levelname;

    public string? getLoadADLevel() => loadADLevel;

    /// <summary>A withdrawal always takes effect; an allowance only while <see cref="isFirstSetTopWepon"/> is set.</summary>
    public void setCanSupplyTopWeapon(bool flag)
    {
        if (isFirstSetTopWepon || !flag)
        {
            canSupplyTopWeapon = flag;
            isFirstSetTopWepon = false;
        }
    }

    public bool getCanSupplyTopWeapon() => canSupplyTopWeapon;

    public List<string> getUIPageList() => UIPageList;

    public void AddPageToList(string Page) => UIPageList.Add(Page);

    public void RemoveLastPageFromList()
    {
        if (UIPageList.Count > 0)
        {
            UIPageList.RemoveAt(UIPageList.Count - 1);
        }
    }

    protected override void Awake()
    {
        // The lock-on patterns aim at the ship held here when their tagged target is out of play
        // (between a death and the respawn).
        World.ShotTargeting().Fallback = HeldShip;
    }

    protected override void Start()
    {
        // The counters are copied in once; every increment then writes the copy back.
        KillEnemiesCount = Store.GetInt(PrefsKeys.KillEnemiesCount);
        collectWeapon = Store.GetInt(PrefsKeys.collectWeapon);
        collectBomb = Store.GetInt(PrefsKeys.collectBomb);
        collectMissile = Store.GetInt(PrefsKeys.collectMissile);
        collectTopWeapon = Store.GetInt(PrefsKeys.collectTopWeapon);
    }

    private Transform? HeldShip(World world) => GameObject.Alive(playerInstance) ? playerInstance!.transform : null;
}
