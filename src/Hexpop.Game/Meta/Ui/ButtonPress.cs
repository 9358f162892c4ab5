using System.Numerics;

namespace Hexpop.Game.Meta;

/// <summary>Makes a button sink a little while it is held, so a press is felt before the click.</summary>
public sealed class ButtonPress : Component
{
    const float PressedScale = 0.93f;
    UIButton? button;
    Vector3 rest = Vector3.One;
    bool down;

    protected override void Start()
    {
        button = GetComponent<UIButton>();
        rest = Transform.LocalScale;
    }

    protected override void Update()
    {
        bool held = button?.Pressed == true;
        if (held == down) return;
        down = held;
        Transform.LocalScale = held ? rest * PressedScale : rest;
    }
}
