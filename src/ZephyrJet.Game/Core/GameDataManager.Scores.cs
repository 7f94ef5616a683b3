using System.Collections.Generic;

namespace ZephyrJet.Game;

/// <summary>The run's scores, the four best run totals, each stage's last and best score, and the all-time counters.</summary>
public sealed partial class GameDataManager
{
    /// <summary>
    /// Best rank first; setScoreLeaderboard relies on this order to find the best total and to
    /// write the sorted list back.
    /// </summary>
    private static readonly string[] RankKeys = { PrefsKeys.rank1, PrefsKeys.rank2, PrefsKeys.rank3, PrefsKeys.rank4 };

    public void AddEveryLevelScore(int level, int score) => everyLevelScore.Add((level, score));

    public int CountSumScore()
    {
        int sum = 0;
        foreach ((int _, int score) in everyLevelScore)
        {
            sum += score;
        }

        // Kept for getSumScore, which does not add again; clearing the list leaves this value as
        // it was.
        sumScore = sum;
        return sumScore;
    }

    public int getSumScore() => sumScore;

    public void cleanEveryLevelScore() => everyLevelScore.Clear();

    /// <summary>Inserts the run total into the four ranks; a total above the best goes to the leaderboard.</summary>
    public void setScoreLeaderboard()
    {
        int total = CountSumScore();
        var scores = new List<int> { total };
        foreach (string key in RankKeys)
        {
            scores.Add(Store.GetInt(key));
        }

        // Index 0 is the new total, so index 1 is the stored rank1. This must run before the sort
        // moves them; a total equal to the best is not submitted.
        if (total > scores[1])
        {
            SubmitLeaderBoarder.Instance?.SubmitScoreOneTime(total);
        }

        // Five values compete for four ranks. With ranks 900, 700, 500, 300 and a total of 600,
        // the sort gives 900, 700, 600, 500, 300, and the last 300 is not written.
        sortList(scores);
        for (int i = 0; i < RankKeys.Length; i++)
        {
            Store.SetInt(RankKeys[i], scores[i]);
        }

        Store.Save();
    }

    public List<int> getScoreLeaderboard()
    {
        var ranks = new List<int>(RankKeys.Length);
        foreach (string key in RankKeys)
        {
            ranks.Add(Store.GetInt(key));
        }

        return ranks;
    }

    /// <summary>Records a stage's last score; a new best is stored and submitted.</summary>
    public void setLevelScoreLeaderboard(string levelName, int score)
    {
        Store.SetInt(levelName, score);
        string highKey = PrefsKeys.HighPrefix + levelName;
        // An equal score is no new best, so it is neither submitted nor stored again.
        if (Store.GetInt(highKey) < score)
        {
            SubmitLeaderBoarder.Instance?.SubmitLevelLeaderBoarder(StageNames.StageNumber(levelName), score);
            Store.SetInt(highKey, score);
        }

        Store.Save();
    }

    /// <summary>For stages 1 … 8: [last score, best score].</summary>
    public List<List<int>> getLevelScoreLeaderboard()
    {
        var table = new List<List<int>>(8);
        for (int stage = 1; stage <= 8; stage++)
        {
            string level = StageNames.Level(stage);
            table.Add(new List<int> { Store.GetInt(level), Store.GetInt(PrefsKeys.HighPrefix + level) });
        }

        return table;
    }

    /// <summary>
    /// The closing flight's [last score, best score], which the stage table leaves out, and whether
    /// it was ever flown (it is reached only by winning stage 8: the campaign is finished).
    /// </summary>
    public (List<int> Scores, bool Flown) getClosingFlightScore()
    {
        string level = StageNames.Level(StageNames.ClosingStage);
        return (new List<int> { Store.GetInt(level), Store.GetInt(PrefsKeys.HighPrefix + level) }, Store.HasKey(level));
    }

    /// <summary>
    /// The pre-increment stores the new count. It builds on the field, so Start must have loaded
    /// the stored count first.
    /// </summary>
    public void AddKillEnemiesCount() => Store.SetInt(PrefsKeys.KillEnemiesCount, ++KillEnemiesCount);

    public int getKillEnemiesCount() => Store.GetInt(PrefsKeys.KillEnemiesCount);

    public void AddCollectWeapon() => Store.SetInt(PrefsKeys.collectWeapon, ++collectWeapon);

    public int getCollectWeapon() => Store.GetInt(PrefsKeys.collectWeapon);

    public void AddCollectBomb() => Store.SetInt(PrefsKeys.collectBomb, ++collectBomb);

    public int getCollectBomb() => Store.GetInt(PrefsKeys.collectBomb);

    public void AddCollectMissile() => Store.SetInt(PrefsKeys.collectMissile, ++collectMissile);

    public int getCollectMissile() => Store.GetInt(PrefsKeys.collectMissile);

    public void AddCollectTopWeapon() => Store.SetInt(PrefsKeys.collectTopWeapon, ++collectTopWeapon);

    public int getCollectTopWeapon() => Store.GetInt(PrefsKeys.collectTopWeapon);

    /// <summary>Sorts highest first by the store's own exchange sort.</summary>
    private static List<int> sortList(List<int> scoreList)
    {
        // After pass i, position i holds the highest remaining score. Swaps happen in the caller's
        // own list, so the return value may be ignored.
        for (int i = 0; i < scoreList.Count; i++)
        {
            for (int j = i + 1; j < scoreList.Count; j++)
            {
                if (scoreList[i] < scoreList[j])
                {
                    (scoreList[i], scoreList[j]) = (scoreList[j], scoreList[i]);
                }
            }
        }

        return scoreList;
    }
}
