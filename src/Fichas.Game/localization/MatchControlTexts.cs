namespace Fichas.Game.Localization;

/// <summary>The labels of the match screen's clue offer and solve grid in one language.</summary>
public sealed class MatchControlTexts
{
    /// <summary>The clue offer's action: watching the video that pays for the clue.</summary>
    public required string WatchVideo { get; init; }

    /// <summary>What the clue offer gives, under its title.</summary>
    public required string ClueOffer { get; init; }

    /// <summary>The clue panel's title once the clue shows.</summary>
    public required string ClueTitle { get; init; }

    /// <summary>Leaving the solve grid without naming anyone.</summary>
    public required string CancelSolve { get; init; }

    /// <summary>The texts for a language code; English for any code without its own.</summary>
    internal static MatchControlTexts For(string code) => code switch
    {
        "ES" => new() { WatchVideo = "Ver vídeo", ClueOffer = "Mira un vídeo corto y descubre un rasgo del personaje de tu rival.", ClueTitle = "Tu pista", CancelSolve = "Cancelar" },
        "DE" => new() { WatchVideo = "Video ansehen", ClueOffer = "Sieh dir ein kurzes Video an und erfahre ein Merkmal der Figur deines Gegners.", ClueTitle = "Dein Hinweis", CancelSolve = "Abbrechen" },
        "FR" => new() { WatchVideo = "Voir la vidéo", ClueOffer = "Regarde une courte vidéo pour découvrir un trait du personnage adverse.", ClueTitle = "Ton indice", CancelSolve = "Annuler" },
        "IT" => new() { WatchVideo = "Guarda il video", ClueOffer = "Guarda un breve video e scopri un tratto del personaggio avversario.", ClueTitle = "Il tuo indizio", CancelSolve = "Annulla" },
        "PT" => new() { WatchVideo = "Ver vídeo", ClueOffer = "Veja um vídeo curto e descubra uma característica do personagem do rival.", ClueTitle = "A sua pista", CancelSolve = "Cancelar" },
        "NL" => new() { WatchVideo = "Video bekijken", ClueOffer = "Bekijk een korte video en ontdek een kenmerk van het personage van je tegenstander.", ClueTitle = "Jouw hint", CancelSolve = "Annuleren" },
        "PL" => new() { WatchVideo = "Obejrzyj wideo", ClueOffer = "Obejrzyj krótkie wideo i poznaj jedną cechę postaci przeciwnika.", ClueTitle = "Twoja wskazówka", CancelSolve = "Anuluj" },
        "IN" => new() { WatchVideo = "Tonton video", ClueOffer = "Tonton video singkat dan ketahui satu ciri karakter lawanmu.", ClueTitle = "Petunjukmu", CancelSolve = "Batal" },
        "TR" => new() { WatchVideo = "Videoyu izle", ClueOffer = "Kısa bir video izle, rakibinin karakterinin bir özelliğini öğren.", ClueTitle = "İpucun", CancelSolve = "Vazgeç" },
        "RS" => new() { WatchVideo = "Смотреть видео", ClueOffer = "Посмотрите короткое видео и узнайте одну черту персонажа соперника.", ClueTitle = "Ваша подсказка", CancelSolve = "Отмена" },
        "UC" => new() { WatchVideo = "Дивитися відео", ClueOffer = "Перегляньте коротке відео й дізнайтеся одну рису персонажа суперника.", ClueTitle = "Ваша підказка", CancelSolve = "Скасувати" },
        "HU" => new() { WatchVideo = "Videó megnézése", ClueOffer = "Nézz meg egy rövid videót, és tudd meg az ellenfél karakterének egy vonását.", ClueTitle = "A tipped", CancelSolve = "Mégse" },
        "BL" => new() { WatchVideo = "Глядзець відэа", ClueOffer = "Паглядзіце кароткае відэа і даведайцеся адну рысу персанажа суперніка.", ClueTitle = "Ваша падказка", CancelSolve = "Адмена" },
        "GR" => new() { WatchVideo = "Δες το βίντεο", ClueOffer = "Δες ένα σύντομο βίντεο και μάθε ένα χαρακτηριστικό του χαρακτήρα του αντιπάλου.", ClueTitle = "Το στοιχείο σου", CancelSolve = "Άκυρο" },
        _ => new() { WatchVideo = "Watch video", ClueOffer = "Watch a short video to learn one feature of your opponent's character.", ClueTitle = "Your clue", CancelSolve = "Cancel" },
    };
}
