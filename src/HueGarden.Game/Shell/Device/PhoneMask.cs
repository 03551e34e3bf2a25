/*
 * Copies its settings onto its nodes anew in each update, so a change to any settable property
 * shows at the next one and needs no call. The nodes keep no state of their own here: an active
 * flag, an angle or a margin width that other code sets on them is overwritten.
 */
namespace HueGarden.Game.Shell;

public enum ScreenOrientation { Portrait, PortraitUpsideDown, LandscapeLeft, LandscapeRight, AutoRotation }

/// <summary>An aid for laying scenes out: shows the notch and the safe areas of a reference phone. No shipped scene holds it.</summary>
public sealed class PhoneMask : Behaviour
{
    public enum Device { IPHONE_X }

    public Device device { get; init; }
    public ScreenOrientation orientation { get; set; }
    public float marginSize { get; set; }

    public bool showMask { get; set; }
    public bool showZones { get; set; }
    public bool showHomeBar { get; set; }
    public bool showReferenceZone { get; set; }
    public bool showMargins { get; set; }

    public required Node homeBar { get; init; }
    public required Node mask { get; init; }
    public required Node referenceZoneBackground { get; init; }
    public required UiNode leftMargin { get; init; }
    public required UiNode rightMargin { get; init; }
    public required Node statusBarZone { get; init; }
    public required Node homeBarZone { get; init; }
    public required Node safeZone { get; init; }
    public required Node margins { get; init; }
    public required Node maskZone { get; init; }
    public required Node referenceZone { get; init; }

    protected override void OnUpdate()
    {
        // The mask and the reference backdrop take the same angle, so they stay aligned as the
        // device turns. Portrait and AutoRotation both fall through to 0, that is, upright.
        mask.Angle = referenceZoneBackground.Angle = orientation switch
        {
            ScreenOrientation.PortraitUpsideDown => 180,
            ScreenOrientation.LandscapeLeft => -90,
            ScreenOrientation.LandscapeRight => 90,
            _ => 0,
        };
        maskZone.Active = showMask;
        // One switch drives the status bar, safe and home bar zones together; the home bar itself
        // has its own.
        statusBarZone.Active = safeZone.Active = homeBarZone.Active = showZones;
        margins.Active = showMargins;
        referenceZone.Active = showReferenceZone;
        homeBar.Active = showHomeBar;
        // Only the X part of both margins' size offset follows the setting; Y stays 0.
        leftMargin.SizeOffset = rightMargin.SizeOffset = new Vector2(marginSize, 0);
    }
}
