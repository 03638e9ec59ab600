# shellcheck shell=bash
# A Wayland desktop for the window test, for scripts that have sourced window.sh: weston, drawn into a window of the
# test's own X display, so that xdotool's clicks on that window reach the game as a Wayland desktop's pointer does, and
# a picture of that window is what the desktop shows. The game is a Wayland client; the X display stays in DISPLAY, as
# on most desktops, and the game must choose Wayland all the same.

# start_wayland SHELL SCALE: weston with its desktop or kiosk shell (which gives the one window the whole output),
# an output of 540x960 units at that scale.
start_wayland() {
  local shell=$1 scale=$2
  mkdir -m 700 -p "$scratch/runtime"
  export XDG_RUNTIME_DIR=$scratch/runtime WAYLAND_DISPLAY=wayland-test
  weston --backend=x11-backend.so --use-pixman --no-config --shell="$shell-shell.so" --socket="$WAYLAND_DISPLAY" \
    --width=540 --height=960 --scale="$scale" >"$scratch/weston.log" 2>&1 &
  compositor=$!
  within 20 test -S "$XDG_RUNTIME_DIR/$WAYLAND_DISPLAY" || fail "weston starts"
  within 20 compositor_window || fail "weston shows its output"
  zoom=$scale
}

stop_wayland() {
  kill "$compositor" && wait "$compositor" 2>/dev/null || true
}

# weston names its window in its log.
compositor_window() { window=$(sed -n 's/.*x11 output .*, window id \([0-9]*\)$/\1/p' "$scratch/weston.log") && [[ -n $window ]]; }

# A window of one colour is weston's empty output; the game's text and shapes have dozens.
is_painted() {
  (($(import -silent -window "$window" -format %k info: 2>/dev/null || echo 0) > 20))
}

is_on_wayland() { grep -q "SDL's wayland driver" data/game.log; }
