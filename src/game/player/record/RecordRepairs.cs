/// <summary>Brings the values of a record that no play can lead to back into range, so that the rest of it is not lost.</summary>
public static class RecordRepairs
{
    /// <summary>Mends the record, and says what was wrong with it: as a rule, nothing.</summary>
    public static List<string> Mend(UserProfileData record, GameConfig config)
    {
        List<string> faults = [];
        // Takes the field by reference, so the repair lands in the record itself. Both bounds are
        // allowed values, and the fault is noted before the clamp so that it quotes the bad value:
        // a FinalRank of 7 is reported as 7 and becomes 2.
        void Confine(ref int value, string name, int least, int most = int.MaxValue)
        {
            if (value < least || value > most)
            {
                faults.Add($"{name} is {value}");
                value = Math.Clamp(value, least, most);
            }
        }

        // The config must list at least one picture: with none, this is -1, below the least of 0,
        // and Math.Clamp throws.
        var lastAvatar = config.commonConfig.GetData().AVATAR_IMG.Length - 1;
        const int lastRank = RecordUpgrades.RacePrizes - 1;
        Confine(ref record.UserAvatar, nameof(record.UserAvatar), 0, lastAvatar);
        Confine(ref record.CurrentLevel, nameof(record.CurrentLevel), 1);
        Confine(ref record.CurrentCityId, nameof(record.CurrentCityId), 0);
        // The city id has no upper limit here. For one past the end of the list this is null, and
        // the building id is then only kept from being negative. Otherwise it may equal the count,
        // one past the last index.
        var buildings = config.cityConfig.GetListCityData().ElementAtOrDefault(record.CurrentCityId)?.BuildingRequirement.Count;
        Confine(ref record.CurrentBuildingId, nameof(record.CurrentBuildingId), 0, buildings ?? int.MaxValue);
        Confine(ref record.CurrentRaceStep, nameof(record.CurrentRaceStep), 0);
        Confine(ref record.OldRaceStep, nameof(record.OldRaceStep), 0);
        Confine(ref record.FinalRank, nameof(record.FinalRank), RecordUpgrades.NoRank, lastRank);
        Confine(ref record.NumberRaceRewardLeft, nameof(record.NumberRaceRewardLeft), 0, RecordUpgrades.RacePrizes);
        Confine(ref record.ToolboxTreasureMilestone, nameof(record.ToolboxTreasureMilestone), 0);
        Confine(ref record.BattlePassMilestone, nameof(record.BattlePassMilestone), 0);
        // A null entry has no quantity to mend and would throw, so it is passed over and stays.
        foreach (var (id, item) in record.CurrentStorage.Items.Where(entry => entry.Value is not null))
        {
            Confine(ref item.Quantity, $"The count of {id}", 0);
        }

        for (var i = 0; i < record.RaceBots.Count; i++)
        {
            if (record.RaceBots[i] is not { } bot)
            {
                faults.Add($"Rival {i} is missing");
                // Goes into the list as well as into bot, so the checks below work on the stored
                // rival. Without NoRank, the default of 0 would read as first place.
                bot = record.RaceBots[i] = new RaceBotData { FinalRank = RecordUpgrades.NoRank };
            }

            Confine(ref bot.AvatarId, $"{nameof(bot.AvatarId)} of rival {i}", 0, lastAvatar);
            Confine(ref bot.BotStep, $"{nameof(bot.BotStep)} of rival {i}", 0);
            Confine(ref bot.OldBotStep, $"{nameof(bot.OldBotStep)} of rival {i}", 0);
            Confine(ref bot.FinalRank, $"{nameof(bot.FinalRank)} of rival {i}", RecordUpgrades.NoRank, lastRank);
        }

        return faults;
    }
}
