using System.Numerics;

namespace Hexpop.Game.Meta;

// The store-page buttons of the settings dialog: shown only for a link that is set.
public partial class AnimationManager
{
    /// <summary>The buttons under the switches, top to bottom, and the height of the first and the step between them.</summary>
    static readonly string[] LowerButtons = { "Image/Controls", "Image/RateUs", "Image/MoreGames", "Image/Quit" };
    const float ButtonStep = 160;

    /// <summary>Hides a store button without a link and closes the gap it leaves, so the buttons stay one column.</summary>
    void ShowStoreLinks()
    {
        Ui.SetChildActive(Owner, "Image/RateUs", GameLinks.RateUs.Length > 0);
        Ui.SetChildActive(Owner, "Image/MoreGames", GameLinks.MoreGames.Length > 0);
        // The first button stays where the dialog was built with it (it is moved only while shown, and then there).
        float y = Owner.Transform.Find(LowerButtons[0])?.LocalPosition.Y ?? 0;
        foreach (var path in LowerButtons)
        {
            var button = Owner.Transform.Find(path);
            if (button == null || !button.Owner.ActiveSelf) continue;
            button.LocalPosition = new Vector3(button.LocalPosition.X, y, 0);
            y -= ButtonStep;
        }
    }
}
