/*
 * Shows one vehicle's icon and name on a button and passes a click on to subscribers together with
 * the button itself. FillData has to run before a selection or a preview, as both read
 * QuorvelData. The highlight is set here on selection but goes only when UnSelect is called from
 * outside. The handle of a preview load is kept here, and released on deselection, on disabling
 * and before another load.
 */
namespace Quorvel.Game;

/// <summary>One vehicle's button in the garage.</summary>
public sealed class CarSelectUITemplate : Component
{
    public required Button Button;
    public required ImageWidget Image_CarIcon;
    public required ImageWidget Image_ButtonSelectionHighLight;
    public required TextWidget Text_CarName;
    public required SceneObject CheckedObject;

    public delegate void DelegateOnUICarSelectionSelect(CarData quorvelData, CarSelectUITemplate self);

    public event DelegateOnUICarSelectionSelect? OnUICarSelectionSelect;

    /// <summary>Set right after the button is created.</summary>
    public CarData QuorvelData { get; private set; } = null!;

    public LoadHandle<Picture>? CarPreviewLoader { get; private set; }

    public void FillData(CarData carData)
    {
        QuorvelData = carData;
        Image_CarIcon.Picture = carData.QuorvelBasicData.CarIcon;
        Text_CarName.Text = carData.QuorvelBasicData.Name.Get();
    }

    public void OnSelect()
    {
        // Raised before the highlight is set, so a listener may unselect the former button, even
        // if it is this one, and this one still ends up highlighted.
        OnUICarSelectionSelect?.Invoke(QuorvelData, this);
        Image_ButtonSelectionHighLight.Object.IsActive = true;
    }

    public void UnSelect()
    {
        CarPreviewLoader?.Release();
        Image_ButtonSelectionHighLight.Object.IsActive = false;
    }

    public void ToggleCheckbox(bool toggle) => CheckedObject.IsActive = toggle;

    public void LoadPreviewImage(ImageWidget previewer)
    {
        var key = QuorvelData.QuorvelBasicData.CarPreview;
        // A picture that has already loaded is shown at once, without starting another load or
        // touching CarPreviewLoader.
        if (key?.Handle is { Succeeded: true } finished)
        {
            previewer.Picture = finished.Result;
            return;
        }

        CarPreviewLoader?.Release();
        // A load without a result keeps the picture that the previewer already has, and a vehicle
        // without a preview key starts no load.
        CarPreviewLoader = key?.Load().WhenDone(load => previewer.Picture = load.Result ?? previewer.Picture);
    }

    protected override void Enabled()
    {
        Runtime.Localizer.SelectedLocaleChanged += OnLocalChange;
        Button.Clicked += OnSelect;
    }

    protected override void Disabled()
    {
        Button.Clicked -= OnSelect;
        CarPreviewLoader?.Release();
        Runtime.Localizer.SelectedLocaleChanged -= OnLocalChange;
    }

    private void OnLocalChange(Locale locale)
    {
        // The language can change before FillData has given the button a vehicle.
        if (QuorvelData is { } car)
        {
            Text_CarName.Text = car.QuorvelBasicData.Name.Get();
        }
    }
}
