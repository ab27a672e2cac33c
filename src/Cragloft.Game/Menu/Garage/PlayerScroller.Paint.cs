/*
 * Recolours the car on show, with the three sliders as the one source of the picked colour.
 * ApplyColor_Button sets the sliders silently and then calls Color_ValueChanged once, which paints
 * the model and updates the warning. The pick becomes the car's own only in
 * Check_If_User_Has_Purchased_That_Color, while Add_Color and Unlock_Color widen what is allowed
 * and save at once.
 */
using Cragloft.Game.Core.Persistence;
using Cragloft.Game.Core.Util;

namespace Cragloft.Game.Menu.Garage;

// Painting the car on show: fixed colours that unlock one by one, and colours of the player's own mixing.
public sealed partial class PlayerScroller
{
    /// <summary>
    /// Compared with a squared distance, so colours match within about 0.00001, the square root of
    /// 1e-10. That leaves room for rounding on the way through the sliders.
    /// </summary>
    const float SameColorDistance = 9.99999944e-11f;

    public Slider hueSlider = null!, saturationSlider = null!, brightinessSlider = null!;
    public Button colorBackButton = null!;
    public SceneObject WarningText = null!;

    readonly List<SceneObject> colorBoxes = [];

    Color Picked => Utilities.GetColor_From_HSLA_Sliders(hueSlider, saturationSlider, brightinessSlider);

    /// <summary>
    /// The car's present colour is allowed even if neither unlocked list has it, and a fixed colour
    /// without a saved flag counts as locked.
    /// </summary>
    bool PickedIsAllowed => Saved.unlocked_Multi_Colors.Append(Saved.currentColor)
        .Concat(Menu.actual_All_Colors.Where((_, index) => Saved.unlocked_Fixed_Colors.ElementAtOrDefault(index)))
        .Any(IsPicked);

    /// <summary>Makes the colour panel show what the car on show has.</summary>
    public void OpenPaint()
    {
        Check_Locked_Colors();
        Check_Already_Saved_Color();
        ApplyColor_Button(Saved.currentColor);
    }

    public void Color_ValueChanged()
    {
        ApplyColor(Picked);
        Check_If_Applied_Color_Is_Unlocked();
    }

    public void ApplyColor(Color tempColor) => Garage.ApplyColor.Paint(Shown.bodyColorObj, tempColor);

    public void ApplyColor_Button(Color tempColor)
    {
        GetColorValueToSliders(tempColor);
        Color_ValueChanged();
    }

    /// <summary>Keeps an allowed colour as the car's own, and takes a mix that is not unlocked off again.</summary>
    public void Check_If_User_Has_Purchased_That_Color()
    {
        if (PickedIsAllowed)
        {
            Saved.currentColor = Picked;
            Color_ValueChanged();
        }
        else if (!Menu.actual_All_Colors.Exists(IsPicked))
        {
            // Only the model is repainted; the sliders keep the mix. A locked fixed colour reaches
            // neither branch and stays on the model, unsaved.
            ApplyColor(Saved.currentColor);
        }
    }

    public void Add_Color()
    {
        Saved.unlocked_Multi_Colors.Add(Picked);
        SaveManager.Instance.Save_Data();
        Check_Already_Saved_Color();
        Check_If_Applied_Color_Is_Unlocked();
    }

    public void Unlock_Color(int color)
    {
        // The flag has to be set before the colour is applied, or the warning would show for a
        // colour just unlocked.
        Saved.unlocked_Fixed_Colors[color] = true;
        SaveManager.Instance.Save_Data();
        Check_Locked_Colors();
        ApplyColor_Button(Menu.actual_All_Colors[color]);
    }

    bool IsPicked(Color color) => Vector4.DistanceSquared(color.ToVector(), Picked.ToVector()) < SameColorDistance;

    void GetColorValueToSliders(Color color)
    {
        Utilities.Get_HSLA_Values_From_Color(color, out float hue, out float saturation, out float value);
        hueSlider.SetSilently(hue);
        saturationSlider.SetSilently(saturation);
        brightinessSlider.SetSilently(value);
    }

    void Check_If_Applied_Color_Is_Unlocked()
    {
        colorBackButton.Interactable = PickedIsAllowed;
        WarningText.SetActive(!PickedIsAllowed);
    }

    void Check_Already_Saved_Color()
    {
        colorBoxes.ForEach(box => box.DestroyNow());
        colorBoxes.Clear();
        foreach (var color in Saved.unlocked_Multi_Colors.Distinct())
        {
            colorBoxes.Add(Menu.Add_Color_To_Library(color));
            // The swatch reads m_Color when it is clicked, so it can be set after the box is made.
            colorBoxes[^1].Require<ColorButton>().m_Color = color;
        }
    }

    void Check_Locked_Colors()
    {
        // Zip stops at the shorter list, so swatches without a saved flag are left as they are.
        foreach (var (swatch, unlocked) in Menu.all_Colors.Zip(Saved.unlocked_Fixed_Colors))
        {
            swatch.Transform.Children[1].SceneObject.SetActive(!unlocked);
            swatch.Require<Button>().Interactable = unlocked;
        }
    }
}
