using System.Globalization;

namespace Hexpop.Game.Meta;

/// <summary>The best-score panel: shows the stored best score of the chosen level while it is shown.</summary>
public sealed class Offlineleadboard : Component
{
    public UIText? label;

    protected override void OnEnable()
    {
        label = Owner.Transform.Find("Slot/Score")?.Owner.GetComponent<UIText>();
        if (label == null) return;
        int level = Store.GetInt(ProfileKeys.OpenLevel);
        label.Text = Store.GetInt(ProfileKeys.Score(level)).ToString(CultureInfo.InvariantCulture);
    }

    protected override void OnDisable()
    {
        if (label != null) label.Text = "";
    }
}
