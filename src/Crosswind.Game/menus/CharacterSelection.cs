/*
 * Drives the gun store around one number, currentCharacterIndex, which picks the gun, skin
 * buttons, name, price, bars and lock state. OnEnable hides the guns, starts from the saved
 * selection and fills the screen; the next, previous and by-index handlers then go through
 * ShowAnother, which swaps the gun and refreshes the same parts. Buying and selecting write to
 * PlayerPrefsManager first and call ApplyLockState afterwards, because the buttons are set from
 * the stored values. GoToPreviousScreen shows the screen held in previousScreen, which
 * TakeMyReference sets.
 */
using System.Globalization;
using Crosswind.Engine;
using Crosswind.Engine.Audio;
using Crosswind.Engine.UI;
using Crosswind.Game.Run;
using Crosswind.Game.Store;
using Crosswind.Game.Weapon;

namespace Crosswind.Game.Menus;

/// <summary>
/// The gun store: one gun at a time under an orbit camera, with its statistics and price; buys with
/// cash, picks a skin, selects the gun for play, and returns to the screen that opened it.
/// </summary>
public sealed partial class CharacterSelection : Component
{
    public int currentCharacterIndex;
    public ObjectTemplate? gunCamera;
    public SceneObject? gunsRoot;
    /// <summary>
    /// Only marks a place: PlaceCamera copies its position and rotation to each new camera.
    /// </summary>
    public SceneObject? gunCameraIns;
    /// <summary>
    /// The live camera copy, owned by PlaceCamera, which removes and replaces it whenever another
    /// gun is shown.
    /// </summary>
    public SceneObject? cam;
    /// <summary>
    /// Shares its index with gunSkinsButtons, gunNames, gameData.gunPrice and the GunStatistics
    /// table, so reordering one means reordering them all.
    /// </summary>
    public GunSkins?[] guns = [];
    public SceneObject?[] gunSkinsButtons = [];
    public SceneObject? gesture;
    public GameData? gameData;
    public SceneObject? lockImageOfChar;
    public SceneObject? selectCharacterButton;
    public SceneObject? purchaseCharacterButton;
    public Slider? damageImg;
    public Slider? accuracyImg;
    public Slider? rangeImg;
    public Slider? ammoImg;
    public TopBarScript? topBar;
    public Label? gunPriceText;
    public AudioSource? buttonAudioSource;
    public SceneObject? previousScreen;
    public SceneObject? characterSelectionScreen;
    public SceneObject? needCashDialoge;
    public InfoDialoge? infoDialoge;

    /// <summary>The 3D stage of the guns and their camera: shown only while the store is.</summary>
    public SceneObject? gunStage;

    /// <summary>Tells the player the gun on show is the one they play with.</summary>
    public SceneObject? equippedMark;

    /// <summary>The name of the gun on show, from <see cref="gunNames"/> by index.</summary>
    public Label? gunNameText;
    public string[] gunNames = [];

    protected override void OnCreate() => characterSelectionScreen = SceneObject;

    protected override void OnEnable()
    {
        gunStage?.SetActive(true);
        // Hides all guns and skin groups, since ShowGun later turns on one index and does not
        // touch the others.
        foreach (var gun in guns) gun?.SceneObject.SetActive(false);
        foreach (var group in gunSkinsButtons) group?.SetActive(false);
        // Keeps the saved number within the guns array; with six guns the range is 0 to 5.
        currentCharacterIndex = StoredRange.Clamp(PlayerPrefsManager.CurrentlySelectedPlayerPref, PlayerPrefsManager.GetCurrentlySelectedPlayer(), 0, guns.Length - 1);
        SetBars(currentCharacterIndex);
        ShowGun(currentCharacterIndex, true);
        PlaceCamera();
        topBar?.Initialization();
        ShowPrice();
        ApplyLockState();
        if (gesture == null) return;
        gesture.SetActive(true);
        // The call is scheduled by method name, so HideGesture has to stay a method of this
        // component.
        ScheduleCall(nameof(HideGesture), 3f);
    }

    protected override void OnDisable() => gunStage?.SetActive(false);

    public void NextCharacter()
    {
        // Stops at the last gun instead of wrapping round: with six guns, index 4 goes to 5 and 5
        // stays 5.
        int next = currentCharacterIndex < guns.Length - 1 ? currentCharacterIndex + 1 : currentCharacterIndex;
        ShowAnother(next);
    }

    public void PreviousCharacter() => ShowAnother(currentCharacterIndex > 0 ? currentCharacterIndex - 1 : currentCharacterIndex);

    public void SelectCharacterByIndex(int i) => ShowAnother(i);

    private void ShowAnother(int index)
    {
        PlayButtonSound();
        // The old gun must be hidden before the index changes, because the index is the only
        // record of which gun is on show. PlaceCamera and the refreshes below read the new index.
        ShowGun(currentCharacterIndex, false);
        currentCharacterIndex = index;
        ShowGun(currentCharacterIndex, true);
        PlaceCamera();
        SetBars(currentCharacterIndex);
        ApplyLockState();
        ShowPrice();
    }

    public void BuyCharacter()
    {
        PlayButtonSound();
        int price = Price(currentCharacterIndex);
        // Cash equal to the price is enough: 500 buys a gun at 500, while 499 opens the dialog,
        // vibrates and leaves the stored values alone.
        if (PlayerPrefsManager.GetCash() < price)
        {
            needCashDialoge?.SetActive(true);
            Runtime.Device.Vibrate();
            return;
        }
        PlayerPrefsManager.SetUnlockPlayer(currentCharacterIndex, PlayerPrefsManager.True);
        PlayerPrefsManager.DeductCash(price);
        ApplyLockState();
        topBar?.Initialization();
    }

    /// <summary>
    /// Stores the gun on show without testing its lock; ApplyLockState shows the select button only
    /// for an unlocked gun.
    /// </summary>
    public void SelectCharacter()
    {
        PlayButtonSound();
        PlayerPrefsManager.SetCurrentlySelectedPlayer(currentCharacterIndex);
        ApplyLockState();
    }

    /// <summary>The line under the skins that says what a closed skin needs.</summary>
    public Label? skinStarsText;

    // A skin opens with stars from the missions' challenges; a closed one says how many it needs.
    public void SelectSkin(int j)
    {
        // Stars are compared, not spent, so opening one skin leaves the total unchanged for the
        // next.
        int needed = GunSkins.StarsFor(j), have = PlayerPrefsManager.GetTotalStars();
        if (have < needed)
        {
            if (skinStarsText != null)
                skinStarsText.Text = $"This finish opens at {needed} ★ — you have {have}. Earn stars with mission challenges.";
            return;
        }
        if (skinStarsText != null) skinStarsText.Text = "";
        Gun(currentCharacterIndex)?.ActiveGun(j);
    }

    public void GoToPreviousScreen()
    {
        characterSelectionScreen?.SetActive(false);
        previousScreen?.SetActive(true);
    }

    public void TakeMyReference(SceneObject? reference) => previousScreen = reference;

    public void HideGesture() => gesture?.SetActive(false);

    public bool IsUnlocked(int index) => PlayerPrefsManager.IsTrue(PlayerPrefsManager.GetUnlockPlayer(index));

    /// <summary>
    /// Gives 0 when there is no game data or no price at this index, so callers need no range
    /// check.
    /// </summary>
    public int Price(int index) => gameData != null && index >= 0 && index < gameData.gunPrice.Length ? gameData.gunPrice[index] : 0;

    /// <summary>
    /// Null stands for both an index out of range and an empty slot, which is why callers use a
    /// null-conditional call.
    /// </summary>
    private GunSkins? Gun(int index) => index >= 0 && index < guns.Length ? guns[index] : null;

    private void ShowGun(int index, bool shown)
    {
        Gun(index)?.SceneObject.SetActive(shown);
        // Checked against its own length, as this array may be shorter than guns.
        if (index >= 0 && index < gunSkinsButtons.Length) gunSkinsButtons[index]?.SetActive(shown);
    }

    private void PlaceCamera()
    {
        // A fresh copy is made for each gun because DragMouseOrbit reads its starting angles and
        // distance once per instance. The view therefore starts again from the anchor instead of
        // keeping the last drag.
        if (cam != null) Runtime.Remove(cam);
        cam = null;
        if (gunCamera == null || gunCameraIns == null) return;
        var anchor = gunCameraIns.Transform;
        cam = Runtime.Instantiate(gunCamera, anchor.Position, anchor.Rotation, gunStage?.Transform);
        var orbit = cam.GetComponent<DragMouseOrbit>();
        if (orbit != null) orbit.targetToLook = Gun(currentCharacterIndex)?.Transform;
    }

    private void SetBars(int index)
    {
        // A gun without a table row leaves the sliders at their previous values.
        if (!GunStatistics.TryGet(index, out var bars)) return;
        // Set without notifying, so filling the bars does not raise the sliders' change events.
        damageImg?.SetValueWithoutNotify(bars.Damage);
        accuracyImg?.SetValueWithoutNotify(bars.Accuracy);
        rangeImg?.SetValueWithoutNotify(bars.Range);
        ammoImg?.SetValueWithoutNotify(bars.Ammo);
    }

    private void ShowPrice()
    {
        if (gunPriceText != null) gunPriceText.Text = Price(currentCharacterIndex).ToString(CultureInfo.InvariantCulture);
        int i = currentCharacterIndex;
        if (gunNameText != null) gunNameText.Text = i >= 0 && i < gunNames.Length ? gunNames[i] : "";
    }

    /// <summary>
    /// Switches between the locked view (lock image, buy button, price) and the unlocked one
    /// (select button). The equipped mark also needs the stored selection to equal the gun on show.
    /// </summary>
    private void ApplyLockState()
    {
        bool unlocked = IsUnlocked(currentCharacterIndex);
        lockImageOfChar?.SetActive(!unlocked);
        purchaseCharacterButton?.SetActive(!unlocked);
        gunPriceText?.SceneObject.SetActive(!unlocked);
        selectCharacterButton?.SetActive(unlocked);
        equippedMark?.SetActive(unlocked && PlayerPrefsManager.GetCurrentlySelectedPlayer() == currentCharacterIndex);
    }

    private void PlayButtonSound() => buttonAudioSource?.Play();
}
