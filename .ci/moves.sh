# shellcheck shell=bash
# A player's moves in the 540x960 window, for scripts that have sourced window.sh.
# The points are those that the workbench's `play` lists; the answers are read from the game's own save.
# On a desktop that doubles every unit in pixels, set zoom=2: the game lays itself out the same, twice as large.

save=data/data/SaveData
zoom=${zoom:-1}

click() { xdotool mousemove --window "$window" $(($1 * zoom)) $(($2 * zoom)) click 1; }

click_cell() { click $((42 + $1 % 9 * 57)) $((178 + $1 / 9 * 57)); }

click_number() { click $((40 + ($1 - 1) * 115 / 2)) 848; }

# saved CONDITION: whether a jq condition holds for the game module in the save.
saved() { jq --exit-status ".ModGame | $1" "$save" >/dev/null 2>&1; }

# shows X Y RRGGBB
shows() { [[ $(import -silent -window "$window" -crop "1x1+$(($1 * zoom))+$(($2 * zoom))" -depth 8 -format '%[hex:p{0,0}]' info:) == "$3"* ]]; }

# click_when X Y RRGGBB: clicks a button once it has come to rest in its own colour.
# The pointer is moved there first, so that the desktop has given it to the game's window before the button goes down.
click_when() {
  within 20 shows "$@" && xdotool mousemove --window "$window" $(($1 * zoom)) $(($2 * zoom)) && sleep 0.3 && click "$1" "$2"
}

is_on_board() { shows 20 930 F3F5FA && shows 20 848 FFFFFF; }

is_celebrating() { ! shows 4 950 F3F5FA && ! shows 4 950 FFFFFF; }

start_first_game() {
  within 20 is_painted &&
    click_when 120 621 E2ECFE && # "Now and then"
    click_when 120 735 2468E5 && # "New game"
    click_when 300 635 F3F5FA && # "Easy"
    click_when 120 675 2468E5 && # "Start"
    within 20 is_on_board && within 20 saved '.GameData != null'
}

continue_game() { within 20 is_painted && click_when 120 690 2468E5 && within 20 is_on_board; }

# press KEY...: keys as xdotool names them, to the window that has the keyboard.
press() { xdotool windowfocus --sync "$window" key --delay 50 "$@"; }

# From the home page with no game to continue: New game, Easy and Start are the focused buttons, one after another.
start_game_by_keys() {
  within 20 is_painted && sleep 0.5 &&
    press Return && sleep 0.6 && press Return && sleep 0.6 && press Return &&
    within 20 is_on_board && within 20 saved '.GameData != null'
}

# Walks the selection over the board with the arrows, from the top-left corner, and types each answer, every other one
# on the keypad.
solve_by_keys() {
  local cell answer at=0 count=0
  press Up Up Up Up Up Up Up Up Left Left Left Left Left Left Left Left
  while read -r cell answer; do
    while ((at / 9 < cell / 9)); do press Down; at=$((at + 9)); done
    while ((at % 9 < cell % 9)); do press Right; at=$((at + 1)); done
    while ((at % 9 > cell % 9)); do press Left; at=$((at - 1)); done
    count=$((count + 1))
    if ((count % 2)); then press "$answer"; else press "KP_$answer"; fi
  done < <(open_cells | sort -n)
  sleep 0.5
}

# open_cells: "CELL ANSWER" for each cell that is still to be solved.
open_cells() {
  jq --raw-output '.ModGame.GameData.BlockDatas | to_entries[]
    | select(.value.PlayerAnswer != .value.Answer) | "\(.key) \(.value.Answer)"' "$save"
}

# solve COUNT: enters the right digit in that many cells, at the most.
solve() {
  local cell answer
  while read -r cell answer; do
    click_cell "$cell"
    click_number "$answer"
    sleep 0.05
  done < <(open_cells | sed -n "1,$1p")
  sleep 0.5
}
