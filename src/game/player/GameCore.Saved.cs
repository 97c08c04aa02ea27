// Every setter here saves the whole record before its callback runs, and none of them clamps.
partial class GameCore
{
    public Action? OnAvatarChange;
    /// <summary>
    /// The argument asks a listener to animate. The CurrentCoin setter passes true, and CoinBarUI
    /// then counts from OldCoin.
    /// </summary>
    public Action<bool>? OnCoinChange;
    /// <summary>
    /// Raised by HasUnlimitHeart as well as by CurrentHeart, so a listener rereads both, as
    /// HeartBarUI.UpdateText does.
    /// </summary>
    public Action? OnHeartChange;
    public Action? OnBoosterHoleChange;
    public Action? OnBoosterHammerChange;
    public Action? OnBoosterToolboxChange;
    public Action? OnCurrentCityChange;
    public Action? OnCurrentBuildingChange;
    public Action? OnShovelChange;

    public int UserAvatar { get => UserProfile.UserAvatar; set => Announce(UserProfile.UserAvatar = value, OnAvatarChange); }

    public string UserName { get => UserProfile.UserName; set => UserProfile.UserName = value; }

    public int CurrentLevel { get => UserProfile.CurrentLevel; set => UserProfile.CurrentLevel = value; }

    /// <summary>
    /// Still true at launch if a level was left open. ChargeAbandonedLevel clears it before taking
    /// the heart, so one level is charged once.
    /// </summary>
    public bool LevelHasBeenPlay { get => UserProfile.LevelHasBeenPlay; set => UserProfile.LevelHasBeenPlay = value; }

    public int LevelTutorial { get => UserProfile.LevelTutorial; set => UserProfile.LevelTutorial = value; }

    public int CurrentCoin
    {
        get => UserProfile.CurrentCoin;
        set
        {
            // Kept before the store, while the getter still gives the old balance: going from 100
            // to 150 leaves 100 here, and the bar counts from 100 to 150. Kept afterwards, both
            // ends would be 150.
            OldCoin = CurrentCoin;
            UserProfile.CurrentCoin = value;
            OnCoinChange?.Invoke(true);
        }
    }

    public int CurrentHeart
    {
        get => UserProfile.CurrentHeart;
        set
        {
            // No countdown runs at the cap, whatever it last showed, so the first heart spent below it waits the whole time.
            if (value < MaxHeart && CurrentHeart >= MaxHeart)
            {
                // Comes before the store, because the test needs the old count. With a cap of 5,
                // going from 5 to 4 restarts the countdown, while 4 to 3 leaves the running one
                // alone. The remainder that RunHeartCountdown writes just before it adds a heart
                // survives for the same reason.
                HeartRecoverTime = CONST.HEART_RECOVER_TIME;
            }

            Announce(UserProfile.CurrentHeart = value, OnHeartChange);
        }
    }

    public bool HasFinishFirstUnlimitHeart
    {
        get => UserProfile.HasFinishFirstUnlimitHeart;
        set => UserProfile.HasFinishFirstUnlimitHeart = value;
    }

    /// <summary>
    /// Seconds to the next heart. No callback tells of a change, so HeartBarUI reads it every frame
    /// while it counts down.
    /// </summary>
    public int HeartRecoverTime { get => UserProfile.HeartRecoverTime; set => UserProfile.HeartRecoverTime = value; }

    /// <summary>
    /// Seconds left, stored at each tick of TriggerUnlimitHeartRoutine, so that OnStart can resume
    /// the rest by adding 0.
    /// </summary>
    public int UnlimitHeartTime { get => UserProfile.UnlimitHeartTime; set => UserProfile.UnlimitHeartTime = value; }

    public int NumberFreeHole
    {
        get => UserProfile.NumberFreeHole;
        set => Announce(UserProfile.NumberFreeHole = value, OnBoosterHoleChange);
    }

    public int NumberFreeHammer
    {
        get => UserProfile.NumberFreeHammer;
        set => Announce(UserProfile.NumberFreeHammer = value, OnBoosterHammerChange);
    }

    public int NumberFreeToolbox
    {
        get => UserProfile.NumberFreeToolbox;
        set => Announce(UserProfile.NumberFreeToolbox = value, OnBoosterToolboxChange);
    }

    public int CurrentShovel
    {
        get => UserProfile.CurrentShovel;
        set => Announce(UserProfile.CurrentShovel = value, OnShovelChange);
    }

    /// <summary>
    /// May lie outside the city list, so OpenAddedCities checks the range before it looks up a
    /// building.
    /// </summary>
    public int CurrentCityId
    {
        get => UserProfile.CurrentCityId;
        set => Announce(UserProfile.CurrentCityId = value, OnCurrentCityChange);
    }

    public int CurrentBuildingId
    {
        get => UserProfile.CurrentBuildingId;
        set => Announce(UserProfile.CurrentBuildingId = value, OnCurrentBuildingChange);
    }

    public int CurrentBuildingLeftoverShovel
    {
        get => UserProfile.CurrentBuildingLeftoverShovel;
        set => UserProfile.CurrentBuildingLeftoverShovel = value;
    }

    public bool HasTriggerTutorialRating
    {
        get => UserProfile.HasTriggerTutorialRating;
        set => UserProfile.HasTriggerTutorialRating = value;
    }

    public int RetryTimes { get => UserProfile.RetryTimes; set => UserProfile.RetryTimes = value; }

    // Takes the assignment as its first argument, so that a setter stores and then announces in one line.
    private static void Announce<T>(T stored, Action? onChange) => onChange?.Invoke();
}
