partial class RaceTriggerUI
{
    // The video sign with some air after it, to stand in the start button's text.
    private static readonly Sprite VideoSign =
        Sprite.Drawn(new Rect(0, 0, 250, 200), painter => painter.Draw(Art.Video, new Rect(0, 0, 200, 200)));

    protected override Node Build() =>
        Kit.Popup(
            Kit.Ribbon("RACE", RaceArt.Color),
            Kit.CloseButton(ClickClose),
            RaceArt.Poster(),
            Kit.Body().Bind(out _contentTxt),
            Kit.Pill($"Races open at {RaceRules.OpeningHour:00}:00", 600, 96, Art.Clock).Bind(out _waitPanel),
            Kit.Button("START", ClickStart).Bind(out _startBtnObj).Bind(out _startTxt)
                .Set<Label>(label => label.Style = label.Style with { InlineSprites = [VideoSign] }));
}
