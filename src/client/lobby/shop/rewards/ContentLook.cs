namespace Corvane.FieldStrike.Client.Lobby;

/// <summary>How a content is captioned and coloured on a card.</summary>
internal static class ContentLook
{
    extension(IContent content)
    {
        /// <summary>Empty for a content that has no name.</summary>
        public string CaptionKey => content switch
        {
            GoldContent => "Rewards/Gold",
            CashContent => "Rewards/Cash",
            ExperienceContent => "Rewards/Experience",
            OffensiveContent => "Rewards/Grenades",
            SupportContent => "Rewards/Medkits",
            PremiumContent => "Rewards/Premium",
            UpgradePointsContent points => $"Rewards/{points.Type}Points",
            BoosterContent booster => LocKeys.Boosters.GetBosterTitleKey(booster.Id),
            _ => LocKeys.GetContentNameKey(content),
        };

        /// <summary>Its value or its count; null for a content that has neither.</summary>
        public int? Quantity => (content as HasValueContent)?.Value ?? (content as ICountable)?.Count;

        public Gradient CardGradient => (content is IHasGradeAndLevel graded
            ? LobbyColorsPreset.Default.GetCardColor(graded.Grade)
            : LobbyColorsPreset.Default.GetOfferCardGradient(content)) ?? LobbyColorsPreset.Default.OfferCardGradients.Common;
    }
}
