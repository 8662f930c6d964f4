using Glowmere.Engine.Ui;
using Glowmere.Engine.Ui.Flow;
using Glowmere.Engine.Ui.Widgets;

namespace Glowmere.Game.Tutorials.Widgets;

/// <summary>The assistant's speech panel.</summary>
public sealed class TutorialInfoPanel : Singleton<TutorialInfoPanel>
{
    public required View view, skipButtonView, closeButtonView;
    public required Label infoText;
    public required Picture face;
    public required IReadOnlyList<Sprite> faces;
    public required Widget backgroundImage;

    /// <summary>Raised with the face id of each text, so that the figure beside the panel can wear it too.</summary>
    public event Action<int>? FaceShown;

    /// <summary>The last text was hidden.</summary>
    public bool Done { get; private set; }

    /// <summary>Whether a click closes the text that is up.</summary>
    public bool CanHideByTap { get; private set; }

    /// <param name="faceId">Below 0 for no face.</param>
    public void Show(string text, int faceId, bool canHideByTap, bool background)
    {
        CanHideByTap = canHideByTap;
        backgroundImage.SetActive(background);
        closeButtonView.Hide(instant: true);
        skipButtonView.Hide(instant: true);
        face.SetActive(faceId >= 0);
        if (faceId >= 0)
            face.Sprite = faces[faceId];
        FaceShown?.Invoke(faceId);

        Done = false;
        view.Show();
        infoText.Text = text;
        if (canHideByTap)
            closeButtonView.Show();
    }

    public void Hide()
    {
        view.Hide();
        Done = true;
    }

    public void Tap()
    {
        if (CanHideByTap)
            Hide();
    }
}
