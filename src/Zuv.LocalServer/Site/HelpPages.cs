/*
 * Holds the game's instructions as three bodies of HTML, one per language, and has Pages.Page wrap
 * them in the document head, the style and the h1. SiteEndpoints.Map gives each property its own
 * address, so a fourth language needs a property here and a route there. The texts run in
 * parallel: an opening paragraph, then the same five sections in the same order, with five kinds
 * of challenge in the list. Nothing compares them, so a change to one has to be carried to the
 * other two by hand.
 */
namespace Zuv.LocalServer;

/// <summary>How to play, in each of the game's languages, for the side menu's help entry.</summary>
internal static class HelpPages
{
    /// <summary>
    /// The body is a raw string without interpolation, so quotes and braces in it are literal text,
    /// and the indentation of the closing quotes is cut from its lines. Page inserts it as markup
    /// without escaping, so a literal ampersand or less-than sign in the prose must be written as
    /// an entity. The title is passed apart from the body because Page uses it twice, in the title
    /// element and as the h1; that is why the body opens with a paragraph and its own headings
    /// start at h2.
    /// </summary>
    public static string English => Pages.Page("How to play", language: "en", body: """
        <p>Hello, agent! Zuvarin is a game you play outdoors. Each mission is a real place, full of hidden challenges. Play
        with a grown-up nearby, stay on the paths, and look up from the screen as you walk.</p>
        <h2>Walk and discover</h2>
        <p>Pick a mission, download it while you have internet, and tap Play. On the map, the blue dot is you: it moves as you
        walk. A yellow marker with a question mark means a challenge is near. Walk closer and it opens up, then tap it to
        play. When challenges are close together they share one round marker with their number: tap it to see them all.</p>
        <h2>Secret signs</h2>
        <p>Some challenges hide behind a sign on the site: a code or a picture. When the field agent tells you about one, find
        the sign, open the scanner and point your camera at it. The challenges it hides appear on your map.</p>
        <h2>Kinds of challenges</h2>
        <ul>
        <li><b>Quizzes:</b> pick the right word or picture. In a 50/50 there are two answers and only one is right. In a
        checklist, check every answer that fits.</li>
        <li><b>Detective:</b> read the clue and spell the answer, letter by letter.</li>
        <li><b>Colour picker:</b> give each part of the picture its true colour.</li>
        <li><b>Sound matcher:</b> listen closely, then pick the sound that fits.</li>
        <li><b>Your own answer:</b> write what you noticed, or take a photo.</li>
        </ul>
        <h2>AR games</h2>
        <p>Some challenges use the camera to play right on the ground in front of you. Point your phone at the ground until
        the play area shows, then tap Play here. Sort things into the places where they belong, set them in the right order,
        or catch the little visitors that fly around you. When you sort or put things in order, every wrong try costs a star,
        so take your time!</p>
        <h2>Points and rewards</h2>
        <p>Every challenge you finish gives you points: the fewer mistakes, the more points. You can play a
        challenge again for more points. Finish every challenge of a mission to unlock its rewards. Your profile shows the
        points you collected and how far you walked.</p>
        """);

    /// <summary>
    /// The language argument becomes the lang attribute of the html element, which browsers and
    /// screen readers use to choose a voice or offer a translation. Page falls back to "en", so
    /// leaving the argument out would still compile and would announce this text as English. It is
    /// passed by name because it stands before the body here, while Page declares it last. With
    /// these arguments the browser's title reads "Cómo se juega · Zuvarin". The accents arrive
    /// intact because SiteEndpoints encodes the page as UTF-8 and names that charset in the header.
    /// </summary>
    public static string Spanish => Pages.Page("Cómo se juega", language: "es", body: """
        <p>¡Hola, agente! Zuvarin es un juego al aire libre. Cada misión es un lugar de verdad, lleno de desafíos escondidos.
        Juega cerca de una persona adulta, no salgas de los senderos y levanta la vista de la pantalla al caminar.</p>
        <h2>Camina y descubre</h2>
        <p>Elige una misión, descárgala mientras tengas internet y toca Jugar. En el mapa, el punto azul eres tú: se mueve
        cuando caminas. Un marcador amarillo con una pregunta quiere decir que hay un desafío cerca. Acércate y se abrirá;
        luego tócalo para jugar. Cuando varios desafíos están juntos, comparten un marcador redondo con su número: tócalo
        para verlos todos.</p>
        <h2>Señales secretas</h2>
        <p>Algunos desafíos se esconden detrás de una señal del lugar: un código o una imagen. Cuando el agente de campo te
        hable de una, búscala, abre el escáner y apunta la cámara hacia ella. Los desafíos que esconde aparecerán en tu
        mapa.</p>
        <h2>Tipos de desafíos</h2>
        <ul>
        <li><b>Preguntas:</b> elige la palabra o la imagen correcta. En un 50/50 hay dos respuestas y solo una es correcta.
        En una lista, marca todas las respuestas que sirvan.</li>
        <li><b>Detective:</b> lee la pista y escribe la respuesta, letra por letra.</li>
        <li><b>Elige el color:</b> dale a cada parte de la imagen su color de verdad.</li>
        <li><b>Adivina el sonido:</b> escucha con atención y elige el sonido que corresponde.</li>
        <li><b>Tu propia respuesta:</b> escribe lo que observaste, o toma una foto.</li>
        </ul>
        <h2>Juegos de realidad aumentada</h2>
        <p>Algunos desafíos usan la cámara para jugar sobre el suelo, delante de ti. Apunta el teléfono al suelo hasta que
        aparezca la zona de juego y toca Jugar aquí. Lleva cada cosa a su lugar, ponlas en el orden correcto o atrapa a los
        pequeños visitantes que vuelan a tu alrededor. Al ordenar o clasificar, cada intento fallido cuesta una estrella,
        ¡así que tómate tu tiempo!</p>
        <h2>Puntos y premios</h2>
        <p>Cada desafío que terminas te da puntos: cuantos menos errores, más puntos. Puedes volver a jugar un desafío para
        ganar más puntos. Termina todos los desafíos de una misión para conseguir sus premios. Tu perfil muestra los puntos
        que conseguiste y cuánto caminaste.</p>
        """);

    /// <summary>
    /// The rules told here must agree with the other two texts: a 50/50 has one right answer out of
    /// two, a failed try at sorting or ordering costs a star, fewer mistakes give more points, and
    /// a challenge can be played again. This is prose only, so a change in the scoring would leave
    /// it wrong without any error. The same goes for the button names, "Jouer" and "Jouer ici",
    /// which stand where the English text has "Play" and "Play here".
    /// </summary>
    public static string French => Pages.Page("Comment jouer", language: "fr", body: """
        <p>Bonjour, agent ! Zuvarin est un jeu qui se joue dehors. Chaque mission est un vrai lieu, plein de défis cachés. Joue
        près d’un adulte, reste sur les sentiers et lève les yeux de l’écran quand tu marches.</p>
        <h2>Marche et découvre</h2>
        <p>Choisis une mission, télécharge-la pendant que tu as internet, puis touche Jouer. Sur la carte, le point bleu, c’est
        toi : il bouge quand tu marches. Un marqueur jaune avec un point d’interrogation veut dire qu’un défi est tout près.
        Approche-toi et il s’ouvre, puis touche-le pour jouer. Quand des défis sont tout proches, ils partagent un marqueur
        rond avec leur nombre : touche-le pour les voir tous.</p>
        <h2>Signes secrets</h2>
        <p>Certains défis se cachent derrière un signe sur le site : un code ou une image. Quand l’agent de terrain t’en parle,
        trouve le signe, ouvre le scanneur et pointe ta caméra vers lui. Les défis qu’il cache apparaissent sur ta carte.</p>
        <h2>Genres de défis</h2>
        <ul>
        <li><b>Quiz :</b> choisis le bon mot ou la bonne image. Dans un 50/50, il y a deux réponses et une seule est bonne.
        Dans une liste à cocher, coche toutes les réponses qui conviennent.</li>
        <li><b>Détective :</b> lis l’indice et écris la réponse, lettre par lettre.</li>
        <li><b>Choisis la couleur :</b> donne à chaque partie de l’image sa vraie couleur.</li>
        <li><b>Devine le son :</b> écoute bien, puis choisis le son qui convient.</li>
        <li><b>Ta réponse :</b> écris ce que tu as remarqué, ou prends une photo.</li>
        </ul>
        <h2>Jeux en réalité augmentée</h2>
        <p>Certains défis utilisent la caméra pour jouer sur le sol, juste devant toi. Pointe ton téléphone vers le sol jusqu’à
        ce que l’aire de jeu apparaisse, puis touche Jouer ici. Range chaque chose à sa place, mets-les dans le bon ordre, ou
        attrape les petits visiteurs qui volent autour de toi. Quand tu ranges ou mets en ordre, chaque essai raté coûte une
        étoile, alors prends ton temps !</p>
        <h2>Points et récompenses</h2>
        <p>Chaque défi terminé te donne des points : moins tu fais d’erreurs, plus tu en gagnes. Tu peux rejouer un
        défi pour gagner plus de points. Termine tous les défis d’une mission pour débloquer ses récompenses. Ton profil
        montre les points gagnés et la distance que tu as marchée.</p>
        """);
}
