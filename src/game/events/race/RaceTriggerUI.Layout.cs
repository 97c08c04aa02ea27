partial class RaceTriggerUI
{
    protected override Node Build() =>
        Kit.Popup(
            Kit.Ribbon("RACE", RaceArt.Color),
            Kit.CloseButton(ClickClose),
            RaceArt.Poster(),
            Kit.Body().Bind(out _contentTxt),
            Kit.Pill($"Races open at {RaceRules.OpeningHour:00}:00", 600, 96, Art.Clock).Bind(out _waitPanel),
            Kit.Button("START", ClickStart).Bind(out _startBtnObj).Bind(out _startTxt)
                .Set<Label>(label => label.Style = label.Style with { InlineSprites = [Art.Video] }));
}
