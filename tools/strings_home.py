# Rows for the home scene: id, English, French, German, Spanish, Russian, Japanese, Korean, Chinese.
# One row a line, cells separated by " | ".
TEXT = """
home calendar day | Day | Jour | Tag | Día | День | 第 | 제 | 第
home button start | Start Day | Commencer la journée | Tag starten | Empezar el día | Начать день | 一日を始める | 하루 시작 | 开始新的一天
popup life event info 0 | Relationship | Relation | Beziehung | Relación | Отношения | 恋愛 | 연애 | 恋爱
popup life event info 1 | Hobby | Loisir | Hobby | Afición | Хобби | 趣味 | 취미 | 爱好
popup life event ot description 0 | New hobby: sorting shelves after work. | Nouveau loisir : ranger des rayons après le travail. | Neues Hobby: nach der Arbeit Regale sortieren. | Nueva afición: ordenar estanterías después del trabajo. | Новое хобби: раскладывать полки после работы. | 新しい趣味：仕事のあとに棚の整理。 | 새 취미: 퇴근 후 선반 정리하기. | 新爱好：下班后整理货架。
popup life event ot description 1 | New hobby: making floors sparkle. | Nouveau loisir : faire briller les sols. | Neues Hobby: Böden zum Glänzen bringen. | Nueva afición: dejar los suelos relucientes. | Новое хобби: натирать полы до блеска. | 新しい趣味：床をピカピカにすること。 | 새 취미: 바닥을 반짝반짝 닦기. | 新爱好：把地板擦得锃亮。
life screen relationInfo 0 | Single and looking | Célibataire et à l'affût | Single und auf der Suche | Soltero y buscando | Одинок и в поиске | 独身、相手募集中 | 솔로, 인연 찾는 중 | 单身，寻觅中
life screen relationInfo 1 | Going on dates | Premiers rendez-vous | Erste Dates | Saliendo en citas | Ходим на свидания | デート中 | 데이트 중 | 约会中
life screen relationInfo 2 | Dinner dates | Dîners en tête-à-tête | Dinner zu zweit | Cenas románticas | Ужины вдвоём | ディナーデート | 저녁 데이트 | 晚餐约会
life screen relationInfo 3 | Movie nights | Soirées cinéma | Kinoabende | Noches de cine | Вечера в кино | 映画の夜 | 영화 보는 밤 | 电影之夜
life screen relationInfo 4 | Road trips together | Road trips à deux | Gemeinsame Roadtrips | Viajes por carretera juntos | Поездки вдвоём | 二人でドライブ旅行 | 함께 떠나는 자동차 여행 | 一起自驾游
life screen hobbyInfo 0 | No hobby yet | Pas encore de loisir | Noch kein Hobby | Aún sin afición | Пока нет хобби | まだ趣味なし | 아직 취미 없음 | 还没有爱好
life screen hobbyInfo 1 | Shelf sorting | Rangement de rayons | Regale sortieren | Ordenar estanterías | Раскладка полок | 棚の整理 | 선반 정리 | 整理货架
life screen hobbyInfo 2 | Floor cleaning | Nettoyage des sols | Böden putzen | Limpiar suelos | Мытьё полов | 床掃除 | 바닥 청소 | 擦地板
life screen carInfo 0 | No car yet | Pas encore de voiture | Noch kein Auto | Aún sin coche | Пока нет машины | まだ車なし | 아직 차 없음 | 还没有车
life screen carInfo 1 | A small used car | Une petite voiture d'occasion | Ein kleiner Gebrauchtwagen | Un pequeño coche de segunda mano | Маленькая подержанная машина | 小さな中古車 | 작은 중고차 | 一辆小二手车
life screen carInfo 2 | A reliable hatchback | Une citadine fiable | Ein zuverlässiger Kompaktwagen | Un compacto fiable | Надёжный хэтчбек | 頼れるハッチバック | 믿음직한 해치백 | 一辆可靠的两厢车
life screen carInfo 3 | A roomy family car | Une spacieuse voiture familiale | Ein geräumiges Familienauto | Un amplio coche familiar | Просторный семейный автомобиль | 広々としたファミリーカー | 넓은 패밀리카 | 一辆宽敞的家用车
life screen carInfo 4 | A sporty coupe | Un coupé sportif | Ein sportliches Coupé | Un cupé deportivo | Спортивное купе | スポーティなクーペ | 날렵한 쿠페 | 一辆运动型轿跑
life screen carInfo 5 | A luxury saloon | Une berline de luxe | Eine Luxuslimousine | Una berlina de lujo | Роскошный седан | 高級セダン | 고급 세단 | 一辆豪华轿车
"""
ROWS = [tuple(c.strip() for c in line.split(" | ")) for line in TEXT.strip().splitlines()]
