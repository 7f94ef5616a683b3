using ZephyrJet.Platform;

namespace ZephyrJet.Game;

/// <summary>The page stack: opening a page, going back, the more-apps panel and the exit page.</summary>
public sealed partial class MainSceneBtn
{
    public void startBtnClicked() => OpenPage(LevelPanel);

    public void scoreBtnClicked()
    {
        OpenPage(ScorePanel);
        initSocrePageDate();
    }

    public void settingBtnClicked() => OpenPage(SettingPanel);

    public void globalBtnClicked() => OpenPage(GlobalPanel);

    public void renameBtnClicked() => OpenPage(NamePanel);

    public void ShowLeaderBoardPanel() => OpenPage(LeaderBoardPanel);

    public void ShowSignInPanel() => OpenPage(SignInPanel);

    public void ShowMedalsPanel() => OpenPage(MedalsPanel);

    public void ShowRanksPanel() => OpenPage(RanksPanel);

    public void ShowPracticePanel() => OpenPage(PracticePanel);

    /// <summary>
    /// One page back. On the main page the first time this opens the more-apps panel; after that it
    /// opens the exit page, and the back key stays taken (<see cref="isClick"/>) until a button
    /// on the exit page is used.
    /// </summary>
    public void backToPreviousPage()
    {
        if (Pages.Count < 2)
        {
            if (IsFirstExit)
            {
                MoreAppSet?.SetActive(true);
                isClick = false;
                IsFirstExit = false;
                IsMoreAppShow = true;
                return;
            }

            HideTop();
            Data.AddPageToList(NameOf(ExitPanel));
            ShowTop();
            return;
        }

        isClick = false;
        HideTop();
        Data.RemoveLastPageFromList();
        ShowTop();
    }

    /// <summary>Slides the more-apps panel away; the back key works on the pages again.</summary>
    public void closeMoreAppPanel()
    {
        MoreAppsSetSc?.closeMoreAppPanel();
        IsMoreAppShow = false;
    }

    /// <summary>Hides the visible page and shows <paramref name="page"/> on top of the stack.</summary>
    private void OpenPage(GameObject? page)
    {
        HideTop();
        Data.AddPageToList(NameOf(page));
        ShowTop();
    }

    private void HideTop() => getPageObject(TopPage)?.SetActive(false);

    private void ShowTop() => getPageObject(TopPage)?.SetActive(true);
}
