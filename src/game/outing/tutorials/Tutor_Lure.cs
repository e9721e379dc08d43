using BassFishing.Engine.Ui;

namespace BassFishing.Game.Outing.Tutorials;

/// <summary>Introduces a family of hard lures, or a rig, the first time it is on the rod.</summary>
public sealed class Tutor_Lure : TutorialWindow
{
    public Label titleLabel = null!, descLabel = null!;

    public int tutorNum { get; private set; }

    public void Show(int num)
    {
        (tutorNum, titleLabel.Key, descLabel.Key) = (num, $"TutorLureTitle{num}", $"TutorLure{num}");
        ShowPage();
    }

    public void Hide()
    {
        if (AcceptsTap)
            DismissForGood(out Record.isTutored_Lure[tutorNum]);
    }
}
