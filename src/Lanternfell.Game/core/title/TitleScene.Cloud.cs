/*
 * Asks the player about sign-in, upload and download, and hands the confirmed choice to
 * SocialPanel. The panels call their answers by method name, so a menu entry leads to a
 * "_question" method and from there to the method that acts. After a successful sign-in
 * SocialPanel calls ShowCloudPanel again, which then shows the transfer menu.
 */
namespace Lanternfell.Game;

public sealed partial class TitleScene
{
    SocialPanel socialPanel = null!;

    public void ShowCloudPanel()
    {
        if (socialPanel.isAuth())
            ui.ShowQuestionPanel(
                Texts.CloudMenu,
                [Texts.CloudUpload, Texts.CloudDownload, Texts.Close],
                [nameof(CloudUp_question), nameof(CloudDown_question), nameof(ClosePanel)],
                ["", "", ""],
                Owner
            );
        else
            Ask(
                dataSet.GetInfoText(Texts.SignInQuestion).Replace("#name", dataSet.GetInfoText(Texts.CloudName)),
                nameof(LoginStart)
            );
    }

    public void LoginStart()
    {
        socialPanel.Login(dataSet);
        ClosePanel();
    }

    public void ClosePanel() => ui.ClosePanel();

    public void CloudUp_question() => Ask(dataSet.GetInfoText(Texts.UploadQuestion), nameof(CloudUp));

    public void CloudDown_question() => Ask(dataSet.GetInfoText(Texts.DownloadQuestion), nameof(CloudDown));

    public void CloudUp()
    {
        ClosePanel();
        socialPanel.SaveDataToCloud(dataSet);
    }

    public void CloudDown()
    {
        ClosePanel();
        socialPanel.LoadDataToDevice(dataSet);
    }

    /// <summary>
    /// "No" only closes the panel; the methods passed as onYes close it themselves.
    /// </summary>
    void Ask(string question, string onYes) =>
        ui.ShowQuestionPanel_YN(question, Owner, Owner, onYes, nameof(ClosePanel), Texts.Yes, Texts.No);
}
