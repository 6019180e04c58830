namespace Fichas.Game.Localization;

/// <summary>The detail texts in Belarusian.</summary>
internal static class BelarusianDetails
{
    public static DetailTexts Texts { get; } = new()
    {
        NeedLevel = "Патрэбны ўзровень {0}",
        NeedCoins = "Не хапае манет: {0}",
        NeedGems = "Не хапае крышталяў: {0}",
        LevelLabel = "Узровень {0}",
        HandOver = "Ход гульца {0}. Гулец {0}, пстрыкніце або націсніце Enter, каб працягнуць.",
        QuitQuestion = "Выйсці з Fichas?",
        LeaveMatch = "Пакінуць гульню",
        GamesPlayedForms = ["Згуляна {0} гульня", "Згуляна {0} гульні"],
        GamesWonForms = ["Выйграна {0} гульня", "Выйграна {0} гульні"],
        RouletteInForms = ["{0} гульня да рулеткі", "{0} гульні да рулеткі", "{0} гульняў да рулеткі"],
        SkinLight = "Светлая скура",
        SkinDark = "Цёмная скура",
        RoomNames = ["Гасцёўня", "Садовая тэраса", "Карабельная каюта", "Касмічны салон"],
        BoardNames = ["Класіка", "Піраты", "Касмічны экіпаж", "Казачная карчма", "Дэтэктывы"],
        YouMark = "Вы",
        VideoClosedEarly = "Відэа закрыта да канца: на гэты раз без узнагароды.",
        ConfirmSpend = ["Патраціць манеты: {0}?", "Патраціць манеты: {0} і крышталі: {1}?"],
    };
}
