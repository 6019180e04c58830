using Fichas.Game.Localization;

namespace Fichas.Game.Tests.Localization;

/// <summary>The English and Spanish texts, character for character as the game has always shown them.</summary>
public sealed class EnglishSpanishTextTests
{
    private readonly TextsRuntime _runtime = new();

    public static TheoryData<string, string, string> PlainTexts => new()
    {
        { "AchievementsTitle", "Achievements", "Logros" },
        { "LeaderboardsTitle", "Leaderboards", "Clasificaciones" },
        { "AchievementUnlocked", "Unlocked", "Desbloqueado" },
        { "AchievementLocked", "Locked", "Bloqueado" },
        { "YourBest", "Your best", "Tu mejor marca" },
        { "NoScoreYet", "No score yet", "Aún sin puntuación" },
        { "CoinSelection", "Who plays first? Choose", "Quien jugará primero? Elige" },
        { "ContestStakes", "The winner plays first", "El ganador juega primero" },
        { "GameStart", "Game start!", "\tEmpieza el juego!" },
        { "StartGameMenu", "Start!", "Comenzar!" },
        { "NextPlayerTurn", "Turn for player {0}. Player {0} tap to continue.", "Turno del jugador {0}. Jugador {0} toque para continuar" },
        { "ChangeLanguage", "Change language", "Cambiar idioma" },
        { "Button2Player", "2 players", "2 Jugadores" },
        { "Button1Player", "VS Online", "VS Online" },
        { "ButtonResolve", "Solve", "Resolver" },
        { "TitleResolve", "Solve", "Resolver" },
        { "ButtonAsk", "Ask", "Preguntar" },
        { "TitleResponseHistory", "Questions log", "Historial de preguntas" },
        { "TitleNewQuestion", "Ask a new question", "Haz una nueva pregunta" },
        { "LogResponse", "Response", "Respuesta" },
        { "ChooseCharacterDesc", "Player {0}, choose your character", "Jugador {0}, elige tu personaje" },
        { "OptionsExitGame", "EXIT CURRENT GAME?", "Salir de la partida actual?" },
        { "BoardTitle", "Characters", "Personajes" },
        { "ResolveText", "His character is {0}!", "Su personaje es {0}!" },
        { "ResolveAdvice", "Warning! If you fail, you'll lose", "Cuidado! Si fallas, perderás!" },
        { "Hair", "Hair", "Pelo" },
        { "Eyes", "Eyes", "Ojos" },
        { "Accessories", "Accessories", "Accesorios" },
        { "Other", "Other", "Otros" },
        { "Brown", "Brown", "Marrón" },
        { "Black", "Black", "Negro" },
        { "Blonde", "Blonde", "Amarillo" },
        { "Ginger", "Ginger", "Naranja" },
        { "Green", "Green", "Verde" },
        { "Blue", "Blue", "Azul" },
        { "Short", "Short", "Corto" },
        { "Long", "Long", "Largo" },
        { "Bald", "Bald", "Calvo" },
        { "Glasses", "Glasses", "Gafas" },
        { "Earrings", "Earrings", "Pendientes" },
        { "AccHair", "Hair accessories", "Accesorio pelo" },
        { "Hat", "Hat / Cap", "Gorra / Sombrero" },
        { "Skin", "Skin", "Piel" },
        { "Beard", "Beard", "Barba" },
        { "Moustache", "Moustache", "Bigote" },
        { "ConfirmQuestionHeader", "Do you want to ask...", "Quieres preguntar..." },
        { "VictoryButtonExit", "Exit", "Salir" },
        { "VictoryButtonRepeat", "Play again", "Jugar otra" },
        { "CPUResolvesTitle", "Opponent resolves:", "El oponente resuelve:" },
        { "CPUResolvesText", "Your character is {0}!", "Tu personaje es {0}!" },
        { "Help", "Clue", "Pista" },
        { "HelpTitle", "Do you need a clue?", "¿Necesitas una pista?" },
        { "ResponseResponse", "Answer: {0}", "Respuesta: {0}" },
        { "LoseTitle", "YOU LOSE", "HAS PERDIDO" },
        { "RatingText", "Do you like this game? Please rate it: ", "Te gusta este juego? Favor favor puntúalo: " },
        { "RouletteReady", "Roulette ready!", "Ruleta lista!" },
        { "ChestAvailable", "Chest available!", "Cofre disponible!" },
        { "NewColorAvailable", "New color available!", "Nuevo color disponible!" },
        { "PlacementHeader", "Scene", "Mapa" },
        { "BoardColors", "Boards", "Tableros" },
        { "Shop", "Shop", "Tienda" },
        { "Buy", "Buy", "Comprar" },
        { "Owned", "Owned", "Tuyo" },
        { "NewGame", "New game", "Nueva partida" },
        { "HowTo_Header", "How to play", "Como jugar" },
        { "HowTo_1", "- You have to guess your opponent's character", "- Tienes que adivinar el personaje de tu rival" },
        { "HowTo_2", "- Ask questions to get clues", "- Haz preguntas para obtener pistas" },
        { "HowTo_3", "- Discard the characters that do not match", "- Descarta los personajes que no coincidan" },
        { "HowTo_4", "- Find the correct character to get rewards", "- Adivina su personaje para obtener recompensas" },
        { "PromoAdTag", "Ad", "Anuncio" },
        { "PromoOpen", "Open", "Abrir" },
        { "QuickDesc1", "12 characters \n+25% rewards", "12 personajes \n+25% premios" },
        { "QuickDesc2", "24 characters \n+0% rewards", "24 personajes \n+0% premios" },
        { "QuickMode1", "Quick game", "Partida rápida" },
        { "QuickMode2", "Classic mode", "Modo clásico" },
        { "QuickModeAdvice", "You are playing quick game. 12 characters has been discarted", "Jugando partida rápida. 12 personajes serán descartados" },
        // The main menu's own texts.
        { "MenuPlay", "Play", "Jugar" },
        { "MenuShop", "Shop", "Tienda" },
        { "MenuGifts", "Gifts", "Regalos" },
        { "MenuAcademy", "Academy", "Academia" },
        { "MenuOptions", "Options", "Opciones" },
        { "MenuLanguage", "Language", "Idioma" },
        { "MenuAchievements", "Achievements", "Logros" },
        { "MenuLeaderboards", "Leaderboards", "Clasificaciones" },
        { "MenuMusic", "Music", "Música" },
        { "MenuSounds", "Sound effects", "Efectos de sonido" },
        { "MenuMoreGames", "More games", "Más juegos" },
        { "MenuQuitGame", "Quit game", "Salir del juego" },
        { "NoInternetTitle", "No connection", "Sin conexión" },
        { "NoInternetText", "The online game needs an internet connection. You can still play 2 players on this computer.", "El juego online necesita conexión a internet. Podéis jugar 2 jugadores en este ordenador." },
        { "ButtonOk", "OK", "Aceptar" },
        { "LoadingText", "Loading...", "Cargando..." },
        { "QuitQuestion", "Quit Fichas?", "¿Salir de Fichas?" },
        { "LeaveMatch", "Leave match", "Abandonar partida" },
        { "SkinLight", "Light skin", "Piel clara" },
        { "SkinDark", "Dark skin", "Piel oscura" },
        { "YouMark", "You", "Tú" },
        { "VideoClosedEarly", "The video was closed before its end: no reward this time.", "El vídeo se cerró antes de terminar: esta vez no hay premio." },
        { "RatingLater", "Not now", "Ahora no" },
        { "NameEditHint", "Enter to save · Esc to cancel", "Enter para guardar · Esc para cancelar" },
        { "ProgressNotSavedTitle", "Progress is not being saved", "El progreso no se está guardando" },
        { "ProgressNotSavedText", "The profile cannot be written on this computer. You can keep playing.", "No se puede escribir el perfil en este equipo. Puedes seguir jugando." },
        { "NamePlaceholder", "Your name", "Tu nombre" },
        { "KeysChoose", "Choose", "Elegir" },
        { "KeysPress", "Press", "Pulsar" },
        { "KeysBack", "Back", "Volver" },
        { "KeysCamera", "Move the view", "Mover la vista" },
        { "KeysZoom", "Zoom", "Zoom" },

        // The gift panel, the academy and the memory game.
        { "GiftsTitle", "Free gifts", "Regalos gratis" },
        { "ChestTitle", "Gift chest", "Cofre de regalo" },
        { "ChestOpenHint", "Tap to open!", "¡Toca para abrir!" },
        { "RouletteTitle", "Roulette", "Ruleta" },
        { "TapToStop", "Tap to stop!", "¡Toca para parar!" },
        { "PrizeTitle", "You won!", "¡Has ganado!" },
        { "AcademyTitle", "Academy", "Academia" },
        { "AcademyTapHint", "Tap the academy to train faster!", "¡Toca la academia para entrenar más rápido!" },
        { "AcademyChest", "Academy chest", "Cofre de la academia" },
        { "ClaimChest", "Collect", "Recoger" },
        { "ClaimAdvice", "Watch a video to collect your chest", "Mira un vídeo para recoger tu cofre" },
        { "Claimed", "Collected!", "¡Recogido!" },
        { "MemoryGame", "Memory game", "Juego de memoria" },
        { "IdleHelp", "Your students earn coins and gems, even while the game is closed. Every tap on the academy speeds them up. A full chest takes nothing more, so collect it often!", "Tus alumnos ganan monedas y gemas, incluso con el juego cerrado. Cada toque en la academia los acelera. Un cofre lleno no admite más, ¡recógelo a menudo!" },
        { "MemoryHelp", "Memorize the cards, then find the 12 pairs before the time runs out. Every mistake costs one second. The faster you finish, the better your medal.", "Memoriza las cartas y encuentra las 12 parejas antes de que se acabe el tiempo. Cada fallo cuesta un segundo. Cuanto antes termines, mejor será tu medalla." },
        { "Memorize", "Memorize the cards!", "¡Memoriza las cartas!" },
        { "Paused", "Paused", "Pausa" },
        { "Resume", "Resume", "Continuar" },
        { "MedalGold", "Gold medal!", "¡Medalla de oro!" },
        { "MedalSilver", "Silver medal!", "¡Medalla de plata!" },
        { "MedalBronze", "Bronze medal!", "¡Medalla de bronce!" },

        // The match screen's clue offer and solve grid.
        { "WatchVideo", "Watch video", "Ver vídeo" },
        { "ClueOffer", "Watch a short video to learn one feature of your opponent's character.", "Mira un vídeo corto y descubre un rasgo del personaje de tu rival." },
        { "ClueTitle", "Your clue", "Tu pista" },
        { "CancelSolve", "Cancel", "Cancelar" },
    };

    [Theory]
    [MemberData(nameof(PlainTexts))]
    public void PlainTextReadsExactly(string operation, string english, string spanish)
    {
        var text = TextOperations.Plain().Single(o => o.Name == operation).Text;
        _runtime.Use("EN");
        Assert.Equal(english, text());
        _runtime.Use("ES");
        Assert.Equal(spanish, text());
    }

    [Fact]
    public void TheTableNamesEveryOperationWithoutArguments()
    {
        var inTable = PlainTexts.Select(row => row.Data.Item1).Append("CoinWin").Append("CoinLose");
        Assert.Equal(inTable.Order(StringComparer.Ordinal), TextOperations.Plain().Select(o => o.Name));
    }

    public static TheoryData<string, string, string> Questions => new()
    {
        { "hairLong", "Has long hair?", "Tiene el pelo largo?" },
        { "hairShort", "Has short hair?", "Tiene el pelo corto?" },
        { "hairBald", "Is it bald?", "Es calvo?" },
        { "hairBrown", "Has brown hair?", "Tiene el pelo marrón?" },
        { "hairBlack", "Has black hair?", "Tiene el pelo negro?" },
        { "hairYellow", "Has blonde hair?", "Tiene el pelo amarillo?" },
        { "hairOrange", "Has ginger hair?", "Tiene el pelo naranja?" },
        { "eyesBrown", "Has brown eyes?", "Tiene los ojos marrones?" },
        { "eyesGreen", "Has green eyes?", "Tiene los ojos verdes?" },
        { "eyesBlue", "Has blue eyes?", "Tiene los ojos azules?" },
        { "accGlasses", "Is wearing glasses?", "Lleva gafas?" },
        { "accEarrings", "Is wearing earrings?", "Lleva pendientes?" },
        { "accHair", "Is wearing any hair accessory?", "Lleva algún accesorio en el pelo?" },
        { "accHat", "Is wearing cap/hat?", "Lleva sombrero/gorra?" },
        { "otherBeard", "Has beard?", "Tiene barba?" },
        { "otherMoustache", "Has moustache?", "Tiene bigote?" },
        { "otherSkinWhite", "Her skin is white?", "Su piel es blanca?" },
        { "otherSkinBlack", "Her skin is black?", "Su piel es negra?" },
    };

    [Theory]
    [MemberData(nameof(Questions))]
    public void QuestionReadsExactly(string key, string english, string spanish)
    {
        _runtime.Use("EN");
        Assert.Equal(english, CurrentTexts.QuestionText(key));
        _runtime.Use("ES");
        Assert.Equal(spanish, CurrentTexts.QuestionText(key));
    }

    public static TheoryData<string, int, string, string> ComposedTexts => new()
    {
        { "CoinWin", 1, "You won! You play first", "Has ganado! Jugarás primero" },
        { "CoinWin", 2, "Player 1 wins! Player 1 plays first", "Gana el jugador 1! Jugará primero" },
        { "CoinWin", 0, "Player 1 wins! Player 1 plays first", "Gana el jugador 1! Jugará primero" },
        { "CoinLose", 1, "You lose. Opponent plays first", "Has perdido. Tu rival jugará primero" },
        { "CoinLose", 2, "Player 2 wins! Player 2 plays first", "Gana el jugador 2!. Jugará primero" },
        { "YourTurn(1)", 1, "Your turn!", "Tu turno!" },
        { "YourTurn(2)", 1, "", "" },
        { "YourTurn(1)", 2, "Your turn player 1!", "Tu turno jugador 1!" },
        { "YourTurn(2)", 2, "Your turn player 2!", "Tu turno jugador 2!" },
        { "YourTurn(1)", 3, "", "" },
        { "GetPlayerTitle(1)", 1, "You", "Tú" },
        { "GetPlayerTitle(2)", 1, "Opponent", "Oponente" },
        { "GetPlayerTitle(2)", 2, "Player 2", "Jugador 2" },
        { "GetPlayerTitle(1)", 3, "Player 1", "Jugador 1" },
        { "AskerPrefix(1)", 1, "You: ", "Tú: " },
        { "AskerPrefix(2)", 1, "Opponent: ", "Oponente: " },
        { "AskerPrefix(1)", 2, "Player 1: ", "Jugador 1: " },
        { "ColorPlayer(1)", 1, "Player 1 color", "Color jugador 1" },
        { "ColorPlayer(2)", 2, "Player 2 color", "Color jugador 2" },
        { "ResponseTitle(1)", 1, "You asked: ", "Has preguntado: " },
        { "ResponseTitle(2)", 1, "Opponent asked: ", "El oponente pregunta: " },
        { "ResponseTitle(2)", 2, "You asked: ", "Has preguntado: " },
        { "ResponseTitle(2)", 3, "Opponent asked: ", "El oponente pregunta: " },
        { "VictoryTitle(true, 1)", 1, "VICTORY!", "VICTORIA!" },
        { "VictoryTitle(true, 1)", 2, "VICTORY PLAYER 1!", "VICTORIA JUGADOR 1!" },
        { "VictoryTitle(false, 1)", 2, "VICTORY PLAYER 2!", "VICTORIA JUGADOR 2!" },
        { "VictoryTitle(true, 2)", 2, "VICTORY PLAYER 2!", "VICTORIA JUGADOR 2!" },
        { "VictoryTitle(false, 2)", 2, "VICTORY PLAYER 1!", "VICTORIA JUGADOR 1!" },
        { "ValueWord(marron)", 1, "Brown", "Marrón" },
        { "ValueWord(negro)", 1, "Black", "Negro" },
        { "ValueWord(amarillo)", 1, "Blonde", "Amarillo" },
        { "ValueWord(naranja)", 1, "Ginger", "Naranja" },
        { "ValueWord(verde)", 1, "Green", "Verde" },
        { "ValueWord(azul)", 1, "Blue", "Azul" },
        { "ValueWord(corto)", 1, "Short", "Corto" },
        { "ValueWord(largo)", 1, "Long", "Largo" },
        { "ValueWord(calvo)", 1, "Bald", "Calvo" },
        { "NextChest(01:02:03)", 1, "Next chest: 01:02:03", "Siguiente cofre: 01:02:03" },
        { "RouletteReadyIn(3)", 1, "3 games for roulette", "Ruleta lista en 3 partidas!" },
        { "GamesPlayed(12)", 1, "12 games played", "12 partidas jugadas" },
        { "GamesWon(7)", 1, "7 games won", "7 partidas ganadas" },
    };

    [Theory]
    [MemberData(nameof(ComposedTexts))]
    public void ComposedTextReadsExactly(string operation, int players, string english, string spanish)
    {
        var text = TextOperations.All().Single(o => o.Name == operation).Text;
        _runtime.Use("EN", players);
        Assert.Equal(english, text());
        _runtime.Use("ES", players);
        Assert.Equal(spanish, text());
    }
}
