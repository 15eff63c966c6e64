# Rows for the restaurant's customer questions and their two answers (A first, then B): id, English,
# French, German, Spanish, Russian, Japanese, Korean, Chinese. One row a line, cells separated by " | ".
TEXT = """
restaurant question 0 | Can we get the table by the window? | On peut avoir la table près de la fenêtre ? | Können wir den Tisch am Fenster haben? | ¿Nos da la mesa junto a la ventana? | Можно нам столик у окна? | 窓際のテーブルいい？ | 창가 테이블 될까요? | 能给我们靠窗的桌子吗？
restaurant a 0 | Window table for two | Table en vitrine pour deux | Fenstertisch für zwei | Mesa junto a la ventana para dos | Столик у окна на двоих | 窓際の二人席をどうぞ | 창가 2인석 드릴게요 | 靠窗双人桌
restaurant b 0 | Only bar seats left | Il ne reste que le bar | Nur noch Barplätze | Solo quedan sitios en la barra | Остались только места у бара | カウンター席しかありません | 바 좌석만 남았어요 | 只剩吧台座位
restaurant question 1 | How spicy is the "Volcano Curry"? | Il est épicé comment, le « Curry Volcan » ? | Wie scharf ist das „Vulkan-Curry“? | ¿Cuánto pica el «Curry Volcán»? | Насколько острое «Карри-вулкан»? | 「火山カレー」ってどれくらい辛い？ | "화산 카레"는 얼마나 매워요? | “火山咖喱”有多辣？
restaurant a 1 | Mild for you | Doux, pour vous | Für Sie mild | Suave para usted | Для вас — неострое | お客様には甘口で | 손님 건 순하게요 | 给你做微辣
restaurant b 1 | Face-melting | À vous faire fondre le visage | Gesichtsschmelzend | Te derrite la cara | Лицо расплавится | 顔が溶ける辛さ | 얼굴이 녹아내려요 | 辣到脸都化了
restaurant question 2 | How long is the wait? I'm hangry. | Il faut attendre combien de temps ? J'ai faim et je m'énerve. | Wie lange dauert's? Ich bin hungrig und grantig. | ¿Cuánto hay que esperar? Tengo hambre y mal humor. | Сколько ждать? Я голодный и злой. | どのくらい待つ？お腹すいてイライラ。 | 얼마나 기다려요? 배고파서 화나요. | 要等多久？我饿得发火了。
restaurant a 2 | Free bread meanwhile | Du pain offert en attendant | Solange gratis Brot | Pan gratis mientras tanto | Пока бесплатный хлеб | その間パンをサービス | 그동안 빵 서비스요 | 先送你面包
restaurant b 2 | About an hour | Environ une heure | Etwa eine Stunde | Una hora más o menos | Около часа | 1時間ほどです | 한 시간쯤이요 | 大约一小时
restaurant question 3 | I'm allergic to everything. What can I eat? | Je suis allergique à tout. Je peux manger quoi ? | Ich bin gegen alles allergisch. Was kann ich essen? | Soy alérgico a todo. ¿Qué puedo comer? | У меня аллергия на всё. Что мне можно? | 全部アレルギーなの。何が食べられる？ | 전부 알레르기예요. 뭘 먹을 수 있어요? | 我对什么都过敏。能吃什么？
restaurant a 3 | Chef will make something | Le chef vous prépare quelque chose | Der Koch zaubert was | El chef le preparará algo | Шеф что-нибудь придумает | シェフが何か作ります | 셰프가 뭔가 만들어 줄 거예요 | 主厨会给你做点什么
restaurant b 3 | Just the water | Juste l'eau | Nur das Wasser | Solo el agua | Только воду | お水だけです | 물만요 | 只能喝水
restaurant question 4 | It's my birthday. Free dessert? | C'est mon anniversaire. Un dessert offert ? | Ich hab Geburtstag. Gratis Nachtisch? | Es mi cumpleaños. ¿Postre gratis? | У меня день рождения. Десерт бесплатно? | 誕生日なの。デザート無料？ | 오늘 생일이에요. 디저트 공짜예요? | 今天我生日。送甜点吗？
restaurant a 4 | Cake and a song | Gâteau et chanson | Kuchen und ein Lied | Tarta y canción | Торт и песня | ケーキと歌を | 케이크랑 노래까지 | 蛋糕加生日歌
restaurant b 4 | Dessert menu here | Voici la carte des desserts | Hier die Dessertkarte | Aquí tiene la carta de postres | Вот меню десертов | デザートメニューです | 디저트 메뉴 여기요 | 甜点菜单在这
restaurant question 5 | Can I compliment the chef in person? | Je peux féliciter le chef en personne ? | Kann ich dem Koch persönlich ein Kompliment machen? | ¿Puedo felicitar al chef en persona? | Можно лично похвалить шефа? | シェフに直接お礼を言える？ | 셰프님께 직접 칭찬해도 돼요? | 能当面夸夸主厨吗？
restaurant a 5 | I'll bring him out | Je vais le chercher | Ich hole ihn raus | Voy a buscarlo | Сейчас позову | お呼びします | 모셔 올게요 | 我去请他出来
restaurant b 5 | He's very busy | Il est très occupé | Er ist sehr beschäftigt | Está muy ocupado | Он очень занят | とても忙しいので | 너무 바쁘세요 | 他很忙
restaurant question 6 | Can I have a doggy bag for my soup? | Je peux emporter ma soupe dans un doggy bag ? | Kann ich meine Suppe einpacken lassen? | ¿Me pone la sopa para llevar? | Можно взять суп с собой в пакете? | スープを持ち帰り用に包んで？ | 수프 포장해 갈 수 있어요? | 汤能打包吗？
restaurant a 6 | A soup jar to go | Un pot de soupe à emporter | Ein Suppenglas zum Mitnehmen | Un tarro de sopa para llevar | Банка супа навынос | スープ用の瓶でどうぞ | 수프 통에 담아 드릴게요 | 装罐带走
restaurant b 6 | Soup can't travel | La soupe ne voyage pas | Suppe reist nicht | La sopa no viaja | Суп путешествовать не умеет | スープは持ち帰れません | 수프는 포장 안 돼요 | 汤不能打包
restaurant question 7 | My soup is cold. Is it gazpacho? | Ma soupe est froide. C'est du gaspacho ? | Meine Suppe ist kalt. Ist das Gazpacho? | Mi sopa está fría. ¿Es gazpacho? | Суп холодный. Это гаспачо? | スープが冷たい。ガスパチョなの？ | 수프가 차가워요. 가스파초예요? | 我的汤是凉的。是西班牙冷汤吗？
restaurant a 7 | Fresh hot soup | Une soupe bien chaude | Frische heiße Suppe | Sopa caliente recién hecha | Горячий свежий суп | 温かいのをお持ちします | 따끈한 수프로 드릴게요 | 给你换碗热的
restaurant b 7 | It's supposed to be | C'est fait exprès | Soll so sein | Es que va así | Так и задумано | そういう料理です | 원래 그래요 | 本来就是凉的
restaurant question 8 | Do you have a menu for kids? | Vous avez un menu enfant ? | Haben Sie eine Kinderkarte? | ¿Tienen menú infantil? | У вас есть детское меню? | お子様メニューある？ | 어린이 메뉴 있어요? | 有儿童菜单吗？
restaurant a 8 | Fun kids menu | Un menu enfant rigolo | Lustige Kinderkarte | Un menú infantil divertido | Весёлое детское меню | 楽しいお子様メニュー | 재밌는 어린이 메뉴요 | 有趣的儿童菜单
restaurant b 8 | Kids eat what we cook | Les enfants mangent ce qu'on cuisine | Kinder essen, was es gibt | Los niños comen lo que hay | Дети едят, что приготовим | 子どもも同じ料理です | 애들도 같은 거 먹어요 | 孩子吃我们做的
restaurant question 9 | Can we split the bill 11 ways? | On peut partager l'addition en 11 ? | Können wir die Rechnung durch 11 teilen? | ¿Podemos dividir la cuenta entre 11? | Можно разделить счёт на 11 частей? | お会計を11人で割れる？ | 계산서를 11명이 나눠도 돼요? | 账单能分成11份吗？
restaurant a 9 | Of course | Bien sûr | Natürlich | Por supuesto | Конечно | もちろん | 물론이죠 | 当然可以
restaurant b 9 | One bill per table | Une addition par table | Eine Rechnung pro Tisch | Una cuenta por mesa | Один счёт на стол | 1テーブル1会計です | 테이블당 계산서 하나예요 | 每桌一张单
restaurant question 10 | I booked under "the Big Cheese". | J'ai réservé au nom de « Gros Bonnet ». | Ich habe unter „der große Käse“ reserviert. | He reservado a nombre de «el Pez Gordo». | Бронь на имя «Большая Шишка». | 「大物」の名前で予約したんだけど。 | "거물"이라는 이름으로 예약했어요. | 我用“大人物”的名字订的位。
restaurant a 10 | Right this way | Par ici, je vous prie | Hier entlang, bitte | Por aquí, por favor | Прошу сюда | こちらへどうぞ | 이쪽으로 오세요 | 这边请
restaurant b 10 | No booking found | Aucune réservation trouvée | Keine Reservierung gefunden | No encuentro la reserva | Брони не нашлось | ご予約がありません | 예약이 없는데요 | 查不到预订
restaurant question 11 | Can I try a little of every dish? | Je peux goûter un peu de chaque plat ? | Kann ich von jedem Gericht ein bisschen probieren? | ¿Puedo probar un poco de cada plato? | Можно попробовать понемногу каждого блюда? | 全部の料理を少しずつ食べられる？ | 모든 요리 조금씩 맛볼 수 있어요? | 每道菜能都尝一点吗？
restaurant a 11 | Tasting menu 60 | Menu dégustation : 60 | Degustationsmenü 60 | Menú degustación 60 | Дегустационное меню — 60 | コース料理で60です | 시식 코스 60이에요 | 品尝套餐60
restaurant b 11 | Pick one dish | Choisissez un plat | Wählen Sie ein Gericht | Elija un plato | Выберите одно блюдо | 一品お選びください | 한 가지만 고르세요 | 选一道菜
restaurant question 12 | Is the vegan steak made of steak? | Le steak végan est fait avec du steak ? | Ist das vegane Steak aus Steak? | ¿El filete vegano es de filete? | Веганский стейк сделан из стейка? | ヴィーガンステーキってステーキでできてる？ | 비건 스테이크는 스테이크로 만들어요? | 素牛排是用牛排做的吗？
restaurant a 12 | Pure mushrooms | Que des champignons | Reine Pilze | Champiñones puros | Одни грибы | きのこ100％です | 순 버섯이에요 | 纯蘑菇
restaurant b 12 | Don't ask | Mieux vaut ne pas savoir | Fragen Sie nicht | Mejor no pregunte | Лучше не спрашивайте | 聞かないで | 묻지 마세요 | 别问
restaurant question 13 | Which wine goes with pizza? | Quel vin va avec la pizza ? | Welcher Wein passt zu Pizza? | ¿Qué vino va con la pizza? | Какое вино к пицце? | ピザに合うワインは？ | 피자에 어울리는 와인은요? | 披萨配什么酒？
restaurant a 13 | House red 25 | Rouge maison 25 | Hausroter 25 | Tinto de la casa 25 | Красное домашнее — 25 | ハウスワインの赤、25 | 하우스 레드 25 | 招牌红酒25
restaurant b 13 | Any you like | Celui qui vous plaît | Jeder, der Ihnen schmeckt | El que le guste | Любое на ваш вкус | お好きなものを | 좋아하는 걸로요 | 随你喜欢
restaurant question 14 | We have 5 minutes. Fast food? | On a 5 minutes. Un truc rapide ? | Wir haben 5 Minuten. Was Schnelles? | Tenemos 5 minutos. ¿Algo rápido? | У нас 5 минут. Что-нибудь быстрое? | 5分しかない。早いのある？ | 5분밖에 없어요. 빨리 되는 거요? | 我们只有5分钟。有快餐吗？
restaurant a 14 | Chef's quick special | La spécialité express du chef | Schnelles Spezialgericht vom Koch | El especial rápido del chef | Быстрое блюдо от шефа | シェフの特急メニュー | 셰프의 초스피드 특선 | 主厨快手特餐
restaurant b 14 | Slow food only | Ici, c'est slow food | Nur Slow Food | Aquí solo comida lenta | У нас только слоу-фуд | スローフードのみです | 슬로푸드만 해요 | 只有慢食
restaurant question 15 | Can we have a candle? It's our first date. | On peut avoir une bougie ? C'est notre premier rendez-vous. | Können wir eine Kerze haben? Es ist unser erstes Date. | ¿Nos pone una vela? Es nuestra primera cita. | Можно свечу? У нас первое свидание. | キャンドルもらえる？初デートなの。 | 촛불 켜 줄래요? 첫 데이트예요. | 能给我们点根蜡烛吗？这是第一次约会。
restaurant a 15 | Romantic candle | Bougie romantique | Romantische Kerze | Vela romántica | Романтическая свеча | ロマンチックなキャンドルを | 로맨틱한 촛불이요 | 浪漫烛光
restaurant b 15 | Candles are extra | Les bougies sont en supplément | Kerzen kosten extra | Las velas se cobran aparte | Свечи за доплату | キャンドルは別料金です | 촛불은 추가 요금이에요 | 蜡烛另收费
restaurant question 16 | Can you play our wedding song? | Vous pouvez passer la chanson de notre mariage ? | Können Sie unser Hochzeitslied spielen? | ¿Pueden poner nuestra canción de boda? | Поставите песню с нашей свадьбы? | 私たちの結婚式の曲、流せる？ | 저희 결혼식 노래 틀어 줄래요? | 能放我们的婚礼歌曲吗？
restaurant a 16 | Playing it now | Je la lance | Läuft gleich | La pongo ahora | Уже включаю | 今流します | 지금 틀게요 | 这就放
restaurant b 16 | Playlist is fixed | La playlist est fixe | Die Playlist steht fest | La lista es fija | Плейлист не меняется | 曲は決まってます | 플레이리스트는 정해져 있어요 | 歌单是固定的
restaurant question 17 | Can I take the bread basket home? | Je peux emporter la corbeille à pain ? | Darf ich den Brotkorb mit nach Hause nehmen? | ¿Me puedo llevar la cesta del pan? | Можно забрать хлебную корзинку домой? | パンかご持って帰っていい？ | 빵 바구니 집에 가져가도 돼요? | 面包篮能带回家吗？
restaurant a 17 | Wrapped for you | Je vous l'emballe | Für Sie eingepackt | Se lo envuelvo | Заверну вам | お包みします | 포장해 드릴게요 | 给你打包
restaurant b 17 | Basket stays | La corbeille reste ici | Der Korb bleibt hier | La cesta se queda | Корзинка остаётся | かごは置いていって | 바구니는 두고 가세요 | 篮子得留下
restaurant question 18 | The table next to us is too loud. | La table d'à côté est trop bruyante. | Der Nachbartisch ist zu laut. | La mesa de al lado hace mucho ruido. | Соседний столик слишком шумный. | 隣のテーブルがうるさい。 | 옆 테이블이 너무 시끄러워요. | 旁边那桌太吵了。
restaurant a 18 | Move to a quiet corner | Un coin tranquille pour vous | Ab in eine ruhige Ecke | Le paso a un rincón tranquilo | Пересажу в тихий уголок | 静かな席へどうぞ | 조용한 구석으로 옮겨 드릴게요 | 换到安静的角落
restaurant b 18 | It's a busy night | C'est une soirée chargée | Heute ist viel los | Es una noche movida | Сегодня людно | 今夜は混んでまして | 오늘 밤은 붐벼요 | 今晚客人多
restaurant question 19 | Can I get pasta without the pasta? | Je peux avoir des pâtes sans les pâtes ? | Kann ich Pasta ohne Pasta haben? | ¿Me pone pasta sin la pasta? | Можно пасту без пасты? | パスタ抜きのパスタできる？ | 파스타 빼고 파스타 돼요? | 能来份不要面的意面吗？
restaurant a 19 | Sauce in a bowl | La sauce dans un bol | Soße in einer Schüssel | Salsa en un cuenco | Соус в тарелке | ソースだけお皿で | 소스만 그릇에 | 一碗酱汁
restaurant b 19 | That's soup | Ça s'appelle une soupe | Das ist Suppe | Eso es sopa | Это суп | それはスープです | 그건 수프예요 | 那叫汤
restaurant question 20 | Can I get a coffee after midnight? | Je peux avoir un café après minuit ? | Krieg ich nach Mitternacht noch einen Kaffee? | ¿Me pone un café pasada la medianoche? | Можно кофе после полуночи? | 深夜0時過ぎでもコーヒー飲める？ | 자정 넘어서 커피 돼요? | 半夜还能来杯咖啡吗？
restaurant a 20 | One decaf coming | Un déca, ça arrive | Ein Entkoffeinierter kommt | Un descafeinado marchando | Один без кофеина, сейчас | デカフェをお持ちします | 디카페인 하나 나갑니다 | 一杯低因马上来
restaurant b 20 | Kitchen is closed | La cuisine est fermée | Die Küche hat zu | La cocina está cerrada | Кухня закрыта | キッチンは閉まりました | 주방 마감했어요 | 厨房关了
restaurant question 21 | There's a fly in my soup. | Il y a une mouche dans ma soupe. | In meiner Suppe ist eine Fliege. | Hay una mosca en mi sopa. | У меня в супе муха. | スープにハエが入ってる。 | 수프에 파리가 빠졌어요. | 我汤里有只苍蝇。
restaurant a 21 | New soup free | Nouvelle soupe offerte | Neue Suppe gratis | Sopa nueva gratis | Новый суп бесплатно | 新しいスープを無料で | 새 수프 무료로요 | 免费换一碗
restaurant b 21 | It's a free protein | Protéines offertes | Gratis Proteine | Proteína gratis | Бесплатный белок | 無料のタンパク質です | 공짜 단백질이에요 | 免费的蛋白质
restaurant question 22 | Can I have the recipe of your lasagna? | Je peux avoir la recette de vos lasagnes ? | Krieg ich das Rezept für Ihre Lasagne? | ¿Me da la receta de su lasaña? | Дадите рецепт вашей лазаньи? | ラザニアのレシピ教えて？ | 라자냐 레시피 알려 줄래요? | 能给我你们千层面的食谱吗？
restaurant a 22 | Secret stays secret | Le secret reste secret | Geheimnis bleibt Geheimnis | El secreto es secreto | Секрет есть секрет | 秘密は秘密です | 비밀은 비밀이죠 | 秘方保密
restaurant b 22 | Here's the recipe | Voici la recette | Hier ist das Rezept | Aquí tiene la receta | Вот рецепт | レシピをどうぞ | 레시피 여기요 | 食谱给你
restaurant question 23 | My kids spilled juice everywhere. | Mes enfants ont renversé du jus partout. | Meine Kinder haben überall Saft verschüttet. | Mis hijos han tirado zumo por todas partes. | Дети разлили сок повсюду. | 子どもがジュースをこぼしまくった。 | 애들이 주스를 사방에 쏟았어요. | 我孩子把果汁洒得到处都是。
restaurant a 23 | No worries, we clean | Pas de souci, on nettoie | Kein Problem, wir putzen | Tranquilo, lo limpiamos | Ничего, мы уберём | 大丈夫、掃除します | 괜찮아요, 저희가 치울게요 | 没事，我们来擦
restaurant b 23 | Cleaning fee 10 | Frais de nettoyage : 10 | Reinigungsgebühr 10 | Tasa de limpieza 10 | Плата за уборку — 10 | 清掃料10です | 청소비 10이에요 | 清洁费10
restaurant question 24 | Can I have my steak medium-raw-well? | Je peux avoir mon steak à point-saignant-bien cuit ? | Kann ich mein Steak medium-roh-durch haben? | ¿Me pone el filete al punto-crudo-hecho? | Можно стейк средней-слабой-полной прожарки? | ステーキをミディアム・レア・ウェルダンで？ | 스테이크를 미디엄-레어-웰던으로요? | 牛排能要五分-一分-全熟的吗？
restaurant a 24 | Chef will try | Le chef va essayer | Der Koch versucht's | El chef lo intentará | Шеф попробует | シェフが挑戦します | 셰프가 도전해 볼게요 | 主厨试试看
restaurant b 24 | Pick one | Choisissez-en une | Entscheiden Sie sich | Elija uno | Выберите одну | 一つ選んでください | 하나만 고르세요 | 选一个
restaurant question 25 | Is the tip included? | Le pourboire est compris ? | Ist das Trinkgeld inklusive? | ¿La propina está incluida? | Чаевые включены? | チップは込み？ | 팁 포함이에요? | 小费包含了吗？
restaurant a 25 | Service included | Service compris | Bedienung inklusive | Servicio incluido | Обслуживание включено | サービス料込みです | 봉사료 포함이에요 | 含服务费
restaurant b 25 | Tip is your choice | Le pourboire, c'est vous qui voyez | Trinkgeld nach Belieben | La propina es a su elección | Чаевые на ваше усмотрение | チップはお気持ちで | 팁은 자유예요 | 小费随意
restaurant question 26 | Can my teddy bear have its own chair? | Mon nounours peut avoir sa propre chaise ? | Kann mein Teddy einen eigenen Stuhl haben? | ¿Mi osito puede tener su propia silla? | Моему мишке можно отдельный стул? | テディベアに椅子を一つもらえる？ | 곰 인형한테 의자 하나 줄 수 있어요? | 我的泰迪熊能有自己的椅子吗？
restaurant a 26 | A chair for teddy | Une chaise pour nounours | Ein Stuhl für Teddy | Una silla para el osito | Стул для мишки | クマさんの椅子をどうぞ | 곰돌이 의자 드릴게요 | 给泰迪一把椅子
restaurant b 26 | One chair per human | Une chaise par humain | Ein Stuhl pro Mensch | Una silla por persona | Один стул на человека | 椅子は人間用のみです | 의자는 사람당 하나예요 | 每人一把椅子
restaurant question 27 | Can I have dessert first? | Je peux prendre le dessert en premier ? | Darf ich zuerst den Nachtisch haben? | ¿Puedo tomar el postre primero? | Можно сначала десерт? | デザートを先にしていい？ | 디저트 먼저 먹어도 돼요? | 能先上甜点吗？
restaurant a 27 | Life is short! | La vie est courte ! | Das Leben ist kurz! | ¡La vida es corta! | Жизнь коротка! | 人生は短い！ | 인생은 짧으니까요! | 人生苦短！
restaurant b 27 | Mains first | Le plat d'abord | Erst das Hauptgericht | Primero el principal | Сначала основное | メインが先です | 메인 요리 먼저요 | 先上主菜
restaurant question 28 | What's the wifi password? | C'est quoi le mot de passe du wifi ? | Wie ist das WLAN-Passwort? | ¿Cuál es la contraseña del wifi? | Какой пароль от вайфая? | Wi-Fiのパスワードは？ | 와이파이 비밀번호 뭐예요? | Wi-Fi密码是什么？
restaurant a 28 | "Enjoyyourmeal" | « Bonappetit » | „Gutenappetit“ | «Buenprovecho» | «Приятногоаппетита» | 「めしあがれ」 | "맛있게드세요" | “请慢用”
restaurant b 28 | No wifi, just talk | Pas de wifi, discutez | Kein WLAN, reden Sie | Sin wifi, a charlar | Вайфая нет, общайтесь | Wi-Fiなし、会話をどうぞ | 와이파이 없어요, 대화하세요 | 没Wi-Fi，聊聊天吧
restaurant question 29 | Can I take a photo in the kitchen? | Je peux prendre une photo en cuisine ? | Darf ich in der Küche ein Foto machen? | ¿Puedo hacer una foto en la cocina? | Можно сфотографироваться на кухне? | キッチンで写真撮っていい？ | 주방에서 사진 찍어도 돼요? | 能在厨房拍张照吗？
restaurant a 29 | Quick photo | Une photo rapide | Schnelles Foto | Una foto rápida | Быстрое фото | さっと一枚だけ | 빨리 한 장만요 | 快拍一张
restaurant b 29 | Kitchen staff only | Réservé au personnel | Nur für Küchenpersonal | Solo personal de cocina | Только для персонала кухни | 厨房はスタッフ専用です | 주방은 직원 전용이에요 | 厨房仅限员工
restaurant question 30 | Can I have extra sauce? Lots of it. | Je peux avoir plus de sauce ? Beaucoup plus. | Krieg ich extra Soße? Viel davon. | ¿Me pone más salsa? Mucha. | Можно побольше соуса? Много. | ソース追加できる？たっぷり。 | 소스 추가돼요? 아주 많이요. | 能多加点酱吗？多多的。
restaurant a 30 | Sauce on the house | Sauce offerte | Soße aufs Haus | Salsa por cuenta de la casa | Соус за счёт заведения | ソースはサービスです | 소스는 서비스예요 | 酱汁免费
restaurant b 30 | Extra sauce 2 euro | Supplément sauce 2 euros | Extra Soße 2 Euro | Salsa extra 2 euros | Доп. соус — 2 евро | ソース追加2ユーロ | 소스 추가 2유로 | 加酱2欧元
restaurant question 31 | We're 40 minutes late. Table still free? | On a 40 minutes de retard. La table est encore libre ? | Wir sind 40 Minuten zu spät. Ist der Tisch noch frei? | Llegamos 40 minutos tarde. ¿Sigue libre la mesa? | Мы опоздали на 40 минут. Столик ещё свободен? | 40分遅刻。テーブルまだ空いてる？ | 40분 늦었어요. 테이블 아직 있어요? | 我们迟到了40分钟。桌子还在吗？
restaurant a 31 | Table saved | Table gardée | Tisch freigehalten | Mesa guardada | Столик сохранён | お席はそのままです | 자리 맡아 뒀어요 | 桌子给你留着
restaurant b 31 | Table given away | Table donnée à d'autres | Tisch ist weg | Mesa ya dada | Столик отдали | 他の方に回しました | 다른 손님께 드렸어요 | 桌子已经给别人了
restaurant question 32 | Can we share one main course for four? | On peut partager un plat à quatre ? | Können wir zu viert ein Hauptgericht teilen? | ¿Podemos compartir un principal entre cuatro? | Можно одно горячее на четверых? | メイン一皿を四人で分けていい？ | 메인 요리 하나를 넷이 나눠 먹어도 돼요? | 四个人能分一份主菜吗？
restaurant a 32 | Share plate fee 3 | Assiette de partage : 3 | Teilergebühr 3 | Plato compartido: 3 | Плата за деление — 3 | 取り分け料3です | 나눔 접시 요금 3 | 分餐费3
restaurant b 32 | One dish per person | Un plat par personne | Ein Gericht pro Person | Un plato por persona | Одно блюдо на человека | お一人様一品です | 1인 1메뉴예요 | 每人一份
restaurant question 33 | What's today's special? | Quel est le plat du jour ? | Was ist das Tagesgericht? | ¿Cuál es el plato del día? | Какое сегодня блюдо дня? | 今日のおすすめは？ | 오늘의 특선은 뭐예요? | 今天的特色菜是什么？
restaurant a 33 | Truffle pasta 30 | Pâtes à la truffe 30 | Trüffelpasta 30 | Pasta con trufa 30 | Паста с трюфелем — 30 | トリュフパスタ30 | 트러플 파스타 30 | 松露意面30
restaurant b 33 | The usual stuff | Comme d'habitude | Das Übliche | Lo de siempre | Всё как обычно | いつものです | 늘 있는 거요 | 老一套
restaurant question 34 | Can I get extra cheese on my cheesecake? | Je peux avoir plus de fromage sur mon cheesecake ? | Krieg ich extra Käse auf meinen Käsekuchen? | ¿Me pone queso extra en la tarta de queso? | Можно побольше сыра на чизкейк? | チーズケーキにチーズ追加できる？ | 치즈케이크에 치즈 추가돼요? | 芝士蛋糕能多加芝士吗？
restaurant a 34 | Double cheese | Double fromage | Doppelt Käse | Doble de queso | Двойной сыр | チーズ2倍で | 치즈 두 배요 | 双倍芝士
restaurant b 34 | It's cheese enough | Il y a assez de fromage | Ist käsig genug | Ya lleva bastante queso | Сыра там хватает | もう十分チーズです | 이미 치즈 충분해요 | 芝士已经够多了
restaurant question 35 | Is the bread free? | Le pain est gratuit ? | Ist das Brot gratis? | ¿El pan es gratis? | Хлеб бесплатный? | パンは無料？ | 빵은 공짜예요? | 面包免费吗？
restaurant a 35 | Always free | Toujours gratuit | Immer gratis | Siempre gratis | Всегда бесплатно | いつでも無料です | 언제나 공짜예요 | 一直免费
restaurant b 35 | Bread is 4 | Le pain, c'est 4 | Brot kostet 4 | El pan cuesta 4 | Хлеб — 4 | パンは4です | 빵은 4예요 | 面包4块
restaurant question 36 | Can we eat outside in the snow? | On peut manger dehors sous la neige ? | Können wir draußen im Schnee essen? | ¿Podemos comer fuera con la nieve? | Можно поесть на улице в снегу? | 雪の中、外で食べられる？ | 눈 오는데 밖에서 먹어도 돼요? | 我们能在外面雪地里吃饭吗？
restaurant a 36 | Blankets and heaters | Plaids et chauffages | Decken und Heizstrahler | Mantas y estufas | Пледы и обогреватели | 毛布とヒーターを | 담요랑 난로 드릴게요 | 毯子加暖炉
restaurant b 36 | Patio is closed | La terrasse est fermée | Die Terrasse ist zu | La terraza está cerrada | Терраса закрыта | テラスは閉鎖中です | 테라스는 닫았어요 | 露台关了
restaurant question 37 | I want to write a review. Any tips? | Je veux écrire un avis. Des conseils ? | Ich will eine Bewertung schreiben. Tipps? | Quiero escribir una reseña. ¿Algún consejo? | Хочу написать отзыв. Есть советы? | レビューを書きたい。コツある？ | 리뷰 쓰려는데 팁 있어요? | 我想写个评价。有什么建议吗？
restaurant a 37 | Five stars please | Cinq étoiles, svp | Fünf Sterne, bitte | Cinco estrellas, por favor | Пять звёзд, пожалуйста | 星五つでお願いします | 별 다섯 개 부탁해요 | 请给五星
restaurant b 37 | Be honest | Soyez honnête | Seien Sie ehrlich | Sea sincero | Будьте честны | 正直にどうぞ | 솔직하게 쓰세요 | 实话实说
"""
ROWS = [tuple(c.strip() for c in line.split(" | ")) for line in TEXT.strip().splitlines()]
